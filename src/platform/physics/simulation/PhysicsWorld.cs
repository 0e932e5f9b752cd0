namespace Murrel.Platform;

/// <summary>One host's physics. A step costs in proportion to what moves, not to what there is.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly Solver solver = new();
    private readonly ContactTracker contacts;
    private readonly List<BodyMotion> changed = [];
    private readonly List<BodyMotion> awake = [];

    public PhysicsWorld() => contacts = new(Space, solver);

    public ColliderSpace Space { get; } = new();

    public void Dispose() => solver.Dispose();

    public void Enqueue(BodyMotion motion) => changed.Add(motion);

    public void KeepAwake(BodyMotion motion)
    {
        if (!motion.IsAwake)
        {
            motion.IsAwake = true;
            awake.Add(motion);
        }
    }

    public void Step(float seconds)
    {
        CatchUp();
        foreach (var motion in awake)
            motion.BeginStep(seconds);

        contacts.Find();
        if (awake.Count > 0)
            Solve(seconds);

        contacts.Announce();
    }

    /// <summary>Shows the moving bodies a share of the way through their last step, so that they glide at any frame rate.</summary>
    public void Show(float progress)
    {
        foreach (var motion in awake)
            motion.Show(progress);
    }

    private void CatchUp()
    {
        Space.Synchronise();
        Space.RemoveDeparted();
        for (var i = 0; i < changed.Count; i++)
            changed[i].CatchUp(solver);

        changed.Clear();
    }

    private void Solve(float seconds)
    {
        solver.Step(seconds);
        foreach (var body in solver.Active)
        {
            if (body.Tag is BodyMotion motion)
                KeepAwake(motion);
        }

        foreach (var motion in awake)
            motion.EndStep();

        Show(1);
        foreach (var motion in awake)
            motion.IsAwake = motion.Simulated is { IsActive: true };

        awake.RemoveAll(static motion => !motion.IsAwake);
    }
}
