namespace Murrel.Game.Pet;

/// <summary>An action that Zuvek performs itself, along paths. Stopping one does not stop its path; the next sequence does.</summary>
public abstract class ZuvekSequence() : ActionScene(defaultId: 4)
{
    /// <summary>Along a curve, keeping the facing.</summary>
    protected static readonly PathOptions Drift = new() { Subdivisions = 8 };

    /// <summary>Along a curve, facing ahead.</summary>
    protected internal static readonly PathOptions Run = Drift with { LookAhead = 0.1f };

    /// <summary>From point to point, keeping the facing.</summary>
    protected static readonly PathOptions Straight = Drift with { Curved = false };

    /// <summary>From point to point, facing ahead.</summary>
    protected static readonly PathOptions Dash = Run with { Curved = false };

    /// <summary>What the paths move: the pet.</summary>
    public required SceneObject PlayerTrans { get; set; }

    /// <summary>The prop.</summary>
    public SceneObject? Item { get; set; }

    public AudioClip? Audio_1 { get; set; }

    public AudioClip? Audio_2 { get; set; }

    public AudioClip? Audio_3 { get; set; }

    protected bool RootMotion
    {
        set => playerControl.playerAni.ApplyRootMotion = value;
    }

    protected sealed override void Begin()
    {
        Item?.SetActive(true);
        Play(Audio_1);
        RootMotion = false;
        PlayerTrans.KillTweens();
        playerControl.ResetPlayerIdlePos();
        Perform();
    }

    /// <summary>The sequence's own first steps; the pet stands at its idle pose with root motion off.</summary>
    protected abstract void Perform();

    protected override void OnReset()
    {
        Stop();
        Item?.SetActive(false);
    }

    // After an action code the root motion stays off, for the sequence that takes over.
    protected override void OnOtherCode(int code)
    {
        OnReset();
        if (code > PetCode.LastAction)
            RootMotion = true;
    }

    protected void Trigger(string name) => playerControl.playerAni.SetTrigger(name);

    protected Tween Follow(WaypointPath path, float seconds, PathOptions options) =>
        PlayerTrans.TweenPath(path.Waypoints, seconds, options);

    protected void Finish()
    {
        RootMotion = true;
        IsMove = false;
    }
}
