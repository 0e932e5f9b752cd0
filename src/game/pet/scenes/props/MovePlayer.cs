namespace Murrel.Game.Pet;

/// <summary>Carries the pet's parent to a target and back, as other scenes carry the camera.</summary>
public sealed class MovePlayer() : StagedScene(defaultId: 4)
{
    public required SceneObject PlayerParent { get; set; }

    public required SceneObject Movetarget { get; set; }

    /// <summary>From the start to the departure.</summary>
    public float DelayTime { get; set; }

    public float MoveCameraTime { get; set; }

    public float MoveCameraBackTime { get; set; }

    /// <summary>From the departure to the start of the return.</summary>
    public float DelayBackTime { get; set; }

    protected override SceneObject Mover => PlayerParent;

    protected override bool GivesWay => IsMove || IsPropShown;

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

    private void MoveCamera()
    {
        FlyTo(Movetarget, MoveCameraTime);
        CallLater(MoveCameraBack, DelayBackTime);
    }

    private void MoveCameraBack() => FlyHome(MoveCameraBackTime).Then(HideChildItem);
}
