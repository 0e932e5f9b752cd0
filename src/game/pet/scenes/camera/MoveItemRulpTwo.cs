/*
 * Begin lays out the whole run at once as delayed tweens and calls: roll at 1.5 seconds, push in
 * at 5, upright at 6.15 and back out from 6.5. The reset code snaps camera and background home,
 * while another code only drops the waiting calls and shrinks the background.
 */
namespace Murrel.Game.Pet;

/// <summary>Rolls the camera onto its side and pushes it in, with the background enlarged to fill the turned picture.</summary>
public sealed class MoveItemRulpTwo : StagedScene
{
    /// <summary>The background's scale between runs.</summary>
    public const float RestingScale = 9.5f;

    private const float RolledScale = 12;
    private const float RollTime = 1.5f;
    private const float UprightTime = 6.15f;

    public MoveItemRulpTwo()
        : base(defaultId: 1) => MoveTime = 0;

    /// <summary>Only its z is used.</summary>
    public required SceneObject MoveTarget { get; set; }

    public required SceneObject BG { get; set; }

    protected override void Begin()
    {
        // Tweens of an earlier run may still be going and would pull against the new ones.
        ResetCamera();
        Mover.TweenLocalEuler(new Vector3(0, 0, -90), 0.5f).After(RollTime);
        Mover.TweenRotation(StartRot, 0.3f).After(UprightTime);
        Mover.TweenPosition(Axis.Z, MoveTarget.Position.Z, 0.2f).After(5);
        Mover.TweenPosition(Axis.Z, StartPos.Z, 2).After(6.5f);
        CallLater(HideChildItem, MoveTime);
        CallLater(SetBG, RollTime);
        CallLater(ResumeBG, UprightTime);
    }

    protected override void OnReset()
    {
        ResetCamera();
        Stop();
    }

    /// <summary>
    /// Goes past this class's own reset, so the camera's tweens play on.
    /// </summary>
    protected override void OnOtherCode(int code) => base.OnReset();

    protected override void HideChildItem()
    {
        ResumeBG();
        IsMove = false;
    }

    private void ResetCamera()
    {
        RestorePose();
        ResumeBG();
    }

    private void SetBG() => BG.LocalScale = new Vector3(RolledScale);

    private void ResumeBG() => BG.LocalScale = new Vector3(RestingScale);
}
