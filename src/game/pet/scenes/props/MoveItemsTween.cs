namespace Murrel.Game.Pet;

/// <summary>Sends a prop along a path, with timed sounds and the camera out and back.</summary>
public sealed class MoveItemsTween : RoundTrip
{
    private static readonly PathOptions Flight = new() { LookAhead = 0.1f, StaysUpright = true };

    private Vector3 StartIdlePos;

    public required WaypointPath PathSet { get; set; }

    /// <summary>Hides the prop at the end, and starts each run from where the prop first stood.</summary>
    public bool IsHideAfterEnd { get; set; }

    public bool IsCameraMove { get; set; }

    /// <summary>From the start until the prop sets off.</summary>
    public float DelayTweenTime { get; set; }

    /// <summary>How long the prop travels.</summary>
    public float DurationTime { get; set; }

    protected override void OnStart()
    {
        StartIdlePos = ChildItem!.Position;
        base.OnStart();
    }

    protected override void Begin()
    {
        PlayClips();
        if (IsHideAfterEnd)
            ChildItem!.Position = StartIdlePos;

        ChildItem!.TweenPath(PathSet.Waypoints, DurationTime, Flight).After(DelayTweenTime).Eased(Ease.InOutCubic).Then(HideChildItem);
        ShowProp();
        CallLater(HideChildItem, MoveTime);
        if (IsCameraMove)
            CallLater(MoveCamera, DelayTime);
    }

    protected override void OnReset()
    {
        StopAndRestore();
        HideProp();
        ChildItem!.KillTweens();
    }

    protected override void OnOtherCode(int code)
    {
        StopAndRestore();
        if (IsPropShown)
        {
            ChildItem!.SetActive(!IsHideAfterEnd);
            ChildItem.KillTweens();
        }
    }

    protected override void HideChildItem()
    {
        IsMove = false;
        if (IsHideAfterEnd)
            HideProp();

        playerControl.ResetPlayerIdlePos();
    }

    protected override void MoveCameraBack() => FlyHome(MoveCameraTime).Then(HideChildItem);

    private void StopAndRestore()
    {
        Stop();
        if (IsCameraMove)
            RestorePose();
    }
}
