namespace Murrel.Game.Pet;

/// <summary>An action scene with a prop to show and a camera to move and bring home.</summary>
public abstract class StagedScene(int defaultId) : ActionScene(defaultId)
{
    /// <summary>The trigger that starts a prop's animation.</summary>
    public const string PlayTrigger = "Play";

    /// <summary>The prop.</summary>
    public SceneObject? ChildItem { get; set; }

    /// <summary>The prop's animator.</summary>
    public Animator? ChildAni { get; set; }

    /// <summary>The seconds after which the scene ends, in those that end by the clock.</summary>
    public float MoveTime { get; set; } = 10;

    /// <summary>The length in this home of one unit of the camera moves whose size a scene fixes.</summary>
    public float UnitLength { get; set; } = 1;

    /// <summary>Where <see cref="Mover"/> is at home.</summary>
    protected Vector3 StartPos { get; set; }

    protected Quaternion StartRot { get; private set; } = Quaternion.Identity;

    /// <summary>What the scene moves and restores: the main camera, unless a scene says otherwise.</summary>
    protected virtual SceneObject Mover => Camera.Main!.Object;

    protected bool IsPropShown => ChildItem is { ActiveSelf: true };

    protected override void OnStart()
    {
        StartPos = Mover.Position;
        StartRot = Mover.Rotation;
        base.OnStart();
    }

    /// <summary>The scene's end: as a rule it goes idle and hides the prop, and cancels nothing.</summary>
    protected virtual void HideChildItem()
    {
        IsMove = false;
        HideProp();
    }

    protected override void OnReset()
    {
        Stop();
        HideChildItem();
    }

    protected void ShowProp()
    {
        if (ChildItem is not null)
        {
            ChildItem.SetActive(true);
            ChildAni?.SetTrigger(PlayTrigger);
        }
    }

    protected void HideProp() => ChildItem?.SetActive(false);

    protected void RestorePosition()
    {
        Mover.KillTweens();
        Mover.Position = StartPos;
    }

    protected void RestorePose()
    {
        RestorePosition();
        Mover.Rotation = StartRot;
    }

    protected void FlyTo(SceneObject target, float seconds)
    {
        Mover.TweenPosition(target.Position, seconds);
        Mover.TweenEuler(target.EulerAngles, seconds);
    }

    /// <summary>Gives the position's tween, for a step to follow.</summary>
    protected Tween FlyHome(float seconds)
    {
        var travel = Mover.TweenPosition(StartPos, seconds);
        Mover.TweenEuler(StartRot.EulerAngles, seconds);
        return travel;
    }
}
