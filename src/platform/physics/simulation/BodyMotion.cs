using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Murrel.Platform;

/// <summary>The run-time side of a <see cref="RigidBody"/>: its velocities, waiting pushes and body in the solver.</summary>
internal sealed class BodyMotion(RigidBody body)
{
    /// <summary>Radians a second that pushes can spin a body up to; any faster and debris is a blur.</summary>
    private const float MaxPushedSpin = 7;

    /// <summary>The swept sphere is this share of the body's thickness, so that the body ends just inside what stops it.</summary>
    private const float SweptShare = 0.9f;

    private readonly List<Collider> colliders = [];
    private readonly BodyPose pose = new(body);
    private PhysicsWorld? world;
    private MassDistribution? distribution;
    private Vector3 pendingVelocity;
    private Vector3 pendingSpin;
    private bool isLive;
    private bool isQueued;
    private bool needsSetUp;
    private bool isDisturbed;

    public SceneObject Object => body.Object;

    /// <summary>The body in the solver; none while kinematic or out of the scene.</summary>
    public SolverBody? Simulated { get; private set; }

    public bool IsSimulated => Simulated is not null;

    /// <summary>Whether the world has the body on its list of those it moves.</summary>
    public bool IsAwake { get; set; }

    public Vector3 Velocity { get; private set; }

    public Vector3 AngularVelocity { get; private set; }

    public MassDistribution Distribution
    {
        get
        {
            world?.Space.Synchronise();
            return distribution ??= MassDistribution.Of(colliders, Object);
        }
    }

    public void SetLive(bool live)
    {
        (isLive, world) = (live, Physics.World);
        if (!live)
            Halt();

        // A pooled object is moved while it is switched off, when no change of pose is announced.
        pose.IsOverwritten = true;
        Reconfigure();
        using var claimed = ScratchList<Collider>.Rent();
        foreach (var collider in Object.GetAllInChildren(claimed.Items))
            collider.MarkStale();
    }

    public void Attach(Collider collider)
    {
        colliders.Add(collider);
        distribution = null;
        Reconfigure();
    }

    public void Detach(Collider collider)
    {
        colliders.Remove(collider);
        distribution = null;
        Reconfigure();
    }

    /// <summary>Has the body's settings passed to the solver before the next step.</summary>
    public void Reconfigure()
    {
        needsSetUp = true;
        Enqueue();
    }

    public void NotePoseChange()
    {
        if (IsSimulated && !pose.IsShowing)
        {
            pose.IsOverwritten = true;
            Enqueue();
        }
    }

    public void Halt() => Velocity = AngularVelocity = pendingVelocity = pendingSpin = Vector3.Zero;

    public void SetVelocity(Vector3 velocity, Vector3 angularVelocity)
    {
        if (velocity.IsFinite() && angularVelocity.IsFinite())
        {
            (Velocity, AngularVelocity) = (velocity, angularVelocity);
            Disturb(velocity != Vector3.Zero || angularVelocity != Vector3.Zero);
        }
    }

    public void Push(Vector3 force, Vector3 torque, ForceMode mode)
    {
        if (body.IsKinematic || !force.IsFinite() || !torque.IsFinite())
            return;

        if (mode is ForceMode.Force or ForceMode.Impulse)
        {
            force /= body.Mass;
            torque = Object.Rotation * (Object.Rotation.Inverted * torque / (Distribution.Inertia * body.Mass));
        }

        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
        {
            SetVelocity(Velocity + force, SpunUp(torque));
        }
        else if (Time.Scale > 0 && !Engine.Current.Clock.IsHeld)
        {
            // While time stands still, a force added every frame would pile up into one great kick.
            pendingVelocity += force * Time.PhysicsStepLength;
            pendingSpin += torque * Time.PhysicsStepLength;
            Disturb(force != Vector3.Zero || torque != Vector3.Zero);
        }
    }

    /// <summary>The point of the body's solid colliders nearest to a point, if it has any.</summary>
    public Vector3? ClosestPoint(Vector3 point)
    {
        world?.Space.Synchronise();
        Vector3? nearest = null;
        foreach (var collider in colliders)
        {
            var candidate = collider.State.Shape.ClosestPoint(point);
            if (!collider.IsTrigger && (nearest is not { } best || Vector3.Distance(candidate, point) < Vector3.Distance(best, point)))
                nearest = candidate;
        }

        return nearest;
    }

    public void Wake()
    {
        if (Simulated is not null)
        {
            Simulated.SetActivationState(true);
            world!.KeepAwake(this);
        }
    }

    /// <summary>Passes on to the solver whatever was done to the body since the last step.</summary>
    public void CatchUp(Solver solver)
    {
        var isNew = Simulated is null;
        if (isLive && !body.IsKinematic)
        {
            Simulated ??= solver.Add(this);
            pose.TakeOutsideWrites(wholePose: isNew);
            SetUp(Simulated);
            Simulated.Position = pose.CenterOf(Distribution);
            Simulated.Orientation = pose.Rotation;
            if (isNew && body.StartsAsleep && !isDisturbed)
            {
                solver.PutToSleep(Simulated);
            }
            else
            {
                isDisturbed = true;
                Wake();
            }
        }
        else if (Simulated is not null)
        {
            solver.Remove(Simulated);
            Simulated = null;
        }

        isQueued = false;
    }

    /// <summary>Applies gravity, forces and drag, and puts the colliders where the step starts.</summary>
    public void BeginStep(float seconds)
    {
        if (Simulated is null)
            return;

        var gravity = body.UseGravity ? PhysicsSettings.Current.Gravity * seconds : Vector3.Zero;
        var velocity = (Velocity + pendingVelocity + gravity) * MathF.Max(1 - body.Drag * seconds, 0);
        var spin = SpunUp(pendingSpin) * MathF.Max(1 - body.AngularDrag * seconds, 0);
        pendingVelocity = pendingSpin = Vector3.Zero;
        Simulated.Data.Velocity = (velocity * FreeAxes(BodyConstraints.FreezePositionX)).ClampedTo(body.MaxSpeed);
        Simulated.Data.AngularVelocity = spin * FreeAxes(BodyConstraints.FreezeRotationX);
        pose.Show(1);
        foreach (var collider in colliders)
            world!.Space.MarkMoved(collider);
    }

    /// <summary>Takes over what the solver worked out.</summary>
    public void EndStep()
    {
        if (Simulated is null)
            return;

        StopAtObstacle(Simulated);
        var sleeps = !Simulated.IsActive;
        Velocity = sleeps ? Vector3.Zero : Simulated.Velocity;
        AngularVelocity = sleeps ? Vector3.Zero : Simulated.AngularVelocity;
        pose.Advance(Simulated.Position, Simulated.Orientation, Distribution);
    }

    /// <summary>Shows the body a share of the way through its last step.</summary>
    public void Show(float progress)
    {
        if (Simulated is not null && isLive && !body.IsKinematic)
            pose.Show(progress);
    }

    private void Disturb(bool really)
    {
        isDisturbed |= really;
        if (really)
            Wake();
    }

    private void Enqueue()
    {
        if (!isQueued && world is not null)
        {
            isQueued = true;
            world.Enqueue(this);
        }
    }

    private void SetUp(SolverBody simulated)
    {
        if (needsSetUp)
        {
            simulated.SetMassInertia(JSymmetricMatrix.CreateScale(Distribution.Inertia * body.Mass), body.Mass);

            // The library numbers the same six axes in the same order, one bit lower.
            simulated.AllowedMotion = MotionAxes.All & ~(MotionAxes)((int)body.Constraints >> 1);
            needsSetUp = false;
        }
    }

    private Vector3 SpunUp(Vector3 change) => (AngularVelocity + change).ClampedTo(MathF.Max(AngularVelocity.Length(), MaxPushedSpin));

    /// <summary>1 for each free axis and 0 for each frozen one, of the three that start with the given flag.</summary>
    private Vector3 FreeAxes(BodyConstraints x)
    {
        var free = ~((int)body.Constraints / (int)x);
        return new Vector3(free & 1, free >> 1 & 1, free >> 2 & 1);
    }

    /// <summary>A body that went further than it is thick may have jumped a wall, so its path is swept.</summary>
    private void StopAtObstacle(SolverBody simulated)
    {
        var start = pose.CenterOf(Distribution);
        var move = (Vector3)simulated.Position - start;
        var length = move.Length();
        if (Thickest() is not { } core || length < core.State.Shape.InnerRadius / 2 || length < Contact.KeepMargin)
            return;

        var ball = Solid.Sphere(core.State.Shape.Center, core.State.Shape.InnerRadius * (core is MeshCollider ? 0.5f : 1) * SweptShare);
        var isBlocked = world!.Space.Sweep(ball, move / length, length, QueryFilter.Blocking(core), out var hit);
        if (isBlocked && hit.Collider.State.Motion is not { IsAwake: true })
            simulated.Position = start + move * (hit.Distance / length);
    }

    private Collider? Thickest()
    {
        Collider? thickest = null;
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger && (thickest is null || collider.State.Shape.InnerRadius > thickest.State.Shape.InnerRadius))
                thickest = collider;
        }

        return thickest;
    }
}
