/*
 * Begin sets up independent timers, all counted from the start: the prop's late showing, the end
 * after MoveTime, and the camera's departure after DelayTime. MoveCamera in the base class then
 * books the return, and the background travels along with both flights. The scene can thus end by
 * its own clock or by the camera's arrival home.
 */
namespace Murrel.Game.Pet;

/// <summary>The most general scene: a prop, timed sounds, and the camera and background out and back.</summary>
public sealed class MoveItems2 : RoundTrip
{
    private Vector3 DefaultBGPos;
    private Vector3 DefaultBGSize;

    public bool IsDelayShow { get; set; }

    public float DelayShowTime { get; set; }

    /// <summary>Ends the scene as soon as the camera is back.</summary>
    public bool IsHideAfterMove { get; set; } = true;

    public bool IsCameraMove { get; set; }

    public float MoveCameraBackTime { get; set; }

    public bool IsBGMove { get; set; }

    public SceneObject? BGTrans { get; set; }

    public Vector3 MoveBGPos { get; set; }

    /// <summary>Scales the background too, if it moves.</summary>
    public bool IsBGScale { get; set; }

    public Vector3 ScaleBGSize { get; set; }

    protected override void OnStart()
    {
        // Read before any run can move the background, since the way back aims at these values.
        DefaultBGPos = BGTrans?.Position ?? default;
        DefaultBGSize = BGTrans?.LocalScale ?? default;
        base.OnStart();
    }

    protected override void Begin()
    {
        PlayClips();
        if (IsDelayShow)
            CallLater(DelayShowItems, DelayShowTime);
        else
            ShowProp();

        CallLater(HideChildItem, MoveTime);
        if (IsCameraMove)
            CallLater(MoveCamera, DelayTime);
    }

    protected override void OnReset()
    {
        HideChildItem();
        if (IsCameraMove)
            RestorePose();
    }

    protected override void HideChildItem()
    {
        Stop();
        HideProp();
    }

    protected override void MoveCamera()
    {
        // The base books the return DelayBackTime after departure, flight included: with DelayTime
        // 2 and DelayBackTime 5, the camera turns back 7 seconds after the start.
        base.MoveCamera();
        MoveBackground(MoveBGPos, ScaleBGSize, MoveCameraTime);
    }

    protected override void MoveCameraBack()
    {
        // With IsHideAfterMove off, nothing follows the flight and the MoveTime call alone ends
        // the scene.
        FlyHome(MoveCameraBackTime).Then(IsHideAfterMove ? HideChildItem : null);
        MoveBackground(DefaultBGPos, DefaultBGSize, MoveCameraBackTime);
    }

    private void DelayShowItems() => ShowProp();

    private void MoveBackground(Vector3 position, Vector3 scale, float seconds)
    {
        // IsBGMove needs BGTrans to be set, and IsBGScale has no effect without it.
        if (IsBGMove)
        {
            BGTrans!.TweenPosition(position, seconds);
            if (IsBGScale)
                BGTrans!.TweenScale(scale, seconds);
        }
    }
}
