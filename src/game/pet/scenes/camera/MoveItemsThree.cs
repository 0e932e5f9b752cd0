/*
 * Begin starts two independent tracks: delayed calls that slide the camera out and back, and a
 * routine that works the eyes through a blend shape. The routine switches the ordinary blinking
 * off, and the end of the camera's return switches it on again.
 */
namespace Murrel.Game.Pet;

/// <summary>Slides the camera to the left and back, while the pet blinks in disbelief.</summary>
public sealed class MoveItemsThree() : StagedScene(defaultId: 4)
{
    private const int EyeBlendShape = 9;
    private const float seconds = 0.08f;
    private const float SlideSeconds = 1.5f;

    private static readonly Vector3 Offset = new(-9, 1.5f, 0);
    /// <summary>
    /// With each blink held for 0.08 seconds, the blinks start at about 1.5, 2.58, 2.86 and 3.94
    /// seconds.
    /// </summary>
    private static readonly float[] PausesBeforeBlinks = [1.5f, 1, 0.2f, 1];

    /// <summary>The pet's mesh.</summary>
    public required SkinnedMeshRenderer render { get; set; }

    public required EyeBlink EyeSet { get; set; }

    protected override void Begin()
    {
        RestorePosition();
        CallLater(MoveCamera, 0.2f);
        StartRoutine(EyesSet());
    }

    protected override void OnReset()
    {
        IsMove = false;
        CancelCalls();
    }

    protected override void OnOtherCode(int code)
    {
        Stop();
        RestorePosition();
        // The routine may have been cut off in the middle of a blink, which would leave the eye
        // shape at full weight.
        render.SetBlendShapeWeight(EyeBlendShape, 0);
        EyeSet.Blinks = true;
    }

    protected override void HideChildItem()
    {
        EyeSet.Blinks = true;
        IsMove = false;
    }

    private void MoveCamera()
    {
        StartPos = Mover.Position;
        Mover.TweenPosition(StartPos + Offset * UnitLength, SlideSeconds);
        // Counts from the start of the slide, so the camera is home about 9.7 seconds into the
        // scene.
        CallLater(MoveCameraBack, 8);
    }

    private void MoveCameraBack() => Mover.TweenPosition(StartPos, SlideSeconds).Then(HideChildItem);

    private IEnumerator<Wait> EyesSet()
    {
        foreach (var pause in PausesBeforeBlinks)
        {
            yield return Wait.Seconds(pause);
            EyeSet.Blinks = false;
            render.SetBlendShapeWeight(EyeBlendShape, SkinnedMeshRenderer.FullWeight);
            yield return Wait.Seconds(seconds);
            render.SetBlendShapeWeight(EyeBlendShape, 0);
        }
    }
}
