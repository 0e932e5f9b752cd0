/*
 * Answers each code it hears without checking which one. With IsShakeCamera set, it hands the
 * camera's present position to Steps before the shake starts; the clips play either way.
 */
namespace Murrel.Game.Pet;

/// <summary>Shakes the camera and plays timed sounds at every entrance.</summary>
public sealed class MoveItemsCamera : ScriptedScene
{
    public required ShakeSteps Steps { get; set; }

    public bool IsShakeCamera { get; set; } = true;

    protected override bool SubscribesWhenCreated => true;

    protected override bool HearsPrologue => true;

    public override void HandleMoveComplete(object sender, int e)
    {
        if (IsShakeCamera)
        {
            Steps.mCurPos = Steps.CameraSet.Position;
            Steps.Rewind();
            StartRoutine(Steps.Shake());
        }

        PlayClips();
    }
}
