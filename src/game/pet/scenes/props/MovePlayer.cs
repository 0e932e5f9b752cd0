namespace Murrel.Game.Pet;

/// <summary>Carries the pet's parent to a target and back, as other scenes carry the camera.</summary>
public sealed class MovePlayer : RoundTrip
{
    public required SceneObject PlayerParent { get; set; }

    public float MoveCameraBackTime { get; set; }

    protected override SceneObject Mover => PlayerParent;

    protected override void Begin()
    {
        PlayClips();
        ShowProp();
        CallLater(HideChildItem, MoveTime);
        CallLater(MoveCamera, DelayTime);
    }

    protected override void OnReset()
    {
        base.OnReset();
        RestorePose();
    }

    protected override void MoveCameraBack() => FlyHome(MoveCameraBackTime).Then(HideChildItem);
}
