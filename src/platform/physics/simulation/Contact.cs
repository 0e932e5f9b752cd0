namespace Murrel.Platform;

/// <summary>Two colliders that touch, from the step in which they meet to the step in which they part.</summary>
internal sealed class Contact
{
    /// <summary>Colliders this close have met.</summary>
    public const float MeetMargin = 0.005f;

    /// <summary>Colliders that have met part only at this distance, so that resting ones do not flicker.</summary>
    public const float KeepMargin = 0.05f;

    private bool isAnnounced;

    private enum Stage
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>The collider whose shape is held against the other.</summary>
    public Collider Probe { get; private set; } = null!;

    public Collider Surface { get; private set; } = null!;

    public bool IsTrigger { get; private set; }

    public bool HasEnded { get; set; }

    /// <summary>The number of the last step in which a test found the two touching.</summary>
    public int ConfirmedAt { get; set; }

    public Gap Deepest { get; set; }

    /// <summary>The probe's velocity less the surface's.</summary>
    public Vector3 Approach { get; set; }

    public (int, int) Key => KeyOf(Probe, Surface);

    private bool IsAsleep => (Probe.State.IsSimulated || Surface.State.IsSimulated)
        && Probe.State.Motion is not { IsAwake: true } && Surface.State.Motion is not { IsAwake: true };

    public static (int, int) KeyOf(Collider one, Collider other) =>
        (Math.Min(one.Serial, other.Serial), Math.Max(one.Serial, other.Serial));

    public void Begin(Collider probe, Collider surface)
    {
        (Probe, Surface) = (probe, surface);
        IsTrigger = probe.IsTrigger || surface.IsTrigger;
        isAnnounced = HasEnded = false;
    }

    /// <summary>Lets go of the colliders, through which a spare contact would keep a whole past scene in memory.</summary>
    public Contact Emptied()
    {
        Probe = Surface = null!;
        return this;
    }

    /// <summary>Tells both sides, even if the first to hear switches the other off.</summary>
    public void Announce()
    {
        var (probeLives, surfaceLives) = (Probe.State.IsLive, Surface.State.IsLive);
        var stage = HasEnded ? Stage.Exit : isAnnounced ? Stage.Stay : Stage.Enter;
        var isNews = stage switch
        {
            Stage.Exit => isAnnounced,
            Stage.Stay when !IsTrigger && IsAsleep => false,
            _ => probeLives && surfaceLives,
        };
        if (!isNews)
            return;

        isAnnounced = true;
        if (probeLives)
            Tell(stage, new Collision(Surface, Probe, Deepest.Point, Deepest.Normal, -Approach));

        if (surfaceLives)
            Tell(stage, new Collision(Probe, Surface, Deepest.Point, -Deepest.Normal, Approach));
    }

    private static void Call(ITriggerListener listener, (Stage Stage, Collision Collision) news)
    {
        switch (news.Stage)
        {
            case Stage.Enter: listener.OnTriggerEnter(news.Collision.Collider); break;
            case Stage.Stay: listener.OnTriggerStay(news.Collision.Collider); break;
            default: listener.OnTriggerExit(news.Collision.Collider); break;
        }
    }

    private static void Call(ICollisionListener listener, (Stage Stage, Collision Collision) news)
    {
        switch (news.Stage)
        {
            case Stage.Enter: listener.OnCollisionEnter(news.Collision); break;
            case Stage.Stay: listener.OnCollisionStay(news.Collision); break;
            default: listener.OnCollisionExit(news.Collision); break;
        }
    }

    private void Tell(Stage stage, in Collision collision)
    {
        var holder = collision.OwnCollider.Object;
        var bodyHolder = collision.OwnCollider.State.Motion?.Object;
        Tell(holder, (stage, collision));
        if (bodyHolder is not null && bodyHolder != holder)
            Tell(bodyHolder, (stage, collision));
    }

    private void Tell(SceneObject holder, (Stage, Collision) news)
    {
        if (IsTrigger)
            holder.Notify<ITriggerListener, (Stage, Collision)>(news, Call);
        else
            holder.Notify<ICollisionListener, (Stage, Collision)>(news, Call);
    }
}
