using Jitter2;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Murrel.Platform;

/// <summary>
/// Turns contact points into motion. The library gets bodies without shapes and only solves: finding contacts is ours, since it has
/// to cover terrain, triggers and things moved by their pose, and the library knows none of these.
/// </summary>
internal sealed class Solver : IDisposable
{
    // Any other mode gives different results from one process to the next.
    private readonly World world = new() { SolveMode = SolveMode.Deterministic, Gravity = JVector.Zero };

    /// <summary>The bodies that the last step moved.</summary>
    public ReadOnlySpan<SolverBody> Active => world.RigidBodies.Active;

    public SolverBody Add(BodyMotion motion)
    {
        var body = world.CreateRigidBody();
        body.Tag = motion;
        body.AffectedByGravity = false;
        body.Damping = (0, 0);
        body.DeactivationThreshold = (angular: 0.2f, linear: 0.1f);
        body.DeactivationTime = TimeSpan.FromSeconds(0.5);
        return body;
    }

    public void Remove(SolverBody body) => world.Remove(body);

    public void PutToSleep(SolverBody body) => world.ForceSleepIsland(body.Island);

    /// <summary>Has the next step keep two colliders apart at the gaps that are closed.</summary>
    public void Separate(Collider probe, Collider surface, List<Gap> gaps)
    {
        var inOrder = surface.Serial < probe.Serial;
        var (first, second) = inOrder ? (surface, probe) : (probe, surface);
        var (firstBody, secondBody) = (BodyOf(first), BodyOf(second));
        var (firstId, secondId) = ((ulong)first.Serial, (ulong)second.Serial);
        if (world.GetArbiter(firstId, secondId, out var arbiter) && (arbiter.Body1 != firstBody || arbiter.Body2 != secondBody))
            world.Remove(arbiter);

        foreach (var found in gaps)
        {
            if (found.Distance <= 0)
            {
                var gap = inOrder ? found : found.Flipped;
                world.GetOrCreateArbiter(firstId, secondId, firstBody, secondBody, out arbiter);
                arbiter.Handle.Data.Friction = MathF.Min(first.Material.Friction, second.Material.Friction);
                arbiter.Handle.Data.Restitution = MathF.Max(first.Material.Bounce, second.Material.Bounce);
                world.RegisterContact(arbiter, gap.Point, gap.ProbePoint, gap.Normal);
            }
        }
    }

    /// <summary>Drops the points and impulses remembered for a contact.</summary>
    public void Forget(Contact contact)
    {
        var (first, second) = contact.Key;
        if (world.GetArbiter((ulong)first, (ulong)second, out var arbiter))
            world.Remove(arbiter);
    }

    public void Step(float seconds) => world.Step(seconds, multiThread: false);

    public void Dispose() => world.Dispose();

    private SolverBody BodyOf(Collider collider) => collider.State.Motion?.Simulated ?? world.NullBody;
}
