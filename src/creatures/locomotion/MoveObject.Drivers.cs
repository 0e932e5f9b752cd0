namespace VYN.Creatures.Objects;

// The five ways of carrying a move out. Each Try answers whether it was its turn.
public partial class MoveObject
{
    private const float LinkJumpHeight = 4;

    /// <summary>What one unit of yaw speed is to an agent: metres a second squared, and degrees a second.</summary>
    private const float AgentAcceleration = 10, AgentAngularSpeed = 100;

    private PathStatus reportedPathStatus = PathStatus.Complete;

    /// <summary>Moves the creature by one driver, then keeps it out of other bodies and sees whether it is stuck.</summary>
    public void Move()
    {
        // A listener may have taken the creature out of the world by now.
        if (Owner is not { IsActive: true } owner)
            return;
        if (!(TryMoveNavMeshAgent() || TryMoveCharacterController() || TryMoveRigidbody() || TryCustomMove()))
            MoveInternally();

        OverlapPrevention.Update(owner, OverlapPreventionLayerMask, !ObstacleAvoidance.OvercomeObstaclesPossible, DesiredVelocity.Z);
        Deadlock.Check(owner, DesiredVelocity);
        (LastTransformPosition, LastTransformRotation) = (owner.Position, owner.Rotation);
        OnMoveComplete?.Invoke(owner, CurrentTarget);
    }

    public bool TryMoveNavMeshAgent()
    {
        if (!UseNavMeshAgent || NavMeshAgentComponent is not { IsRunning: true } agent)
            return false;

        if (agent is { TraversesLinks: false, IsOnLink: true })
        {
            if (!HandleJump(agent.LinkEnd, LinkJumpHeight))
                agent.CompleteLink();
            return true;
        }

        ForgetJump();
        if (!agent.IsPathPending)
            Steer(agent);
        ReportPath(agent.PathStatus);
        return true;
    }

    public bool TryMoveCharacterController()
    {
        if (MotionControl != MotionControlType.CHARACTERCONTROLLER || CharacterControllerComponent is not { } controller)
            return false;

        // The capsule would catch on what the creature ducks under, so the internal step takes over for that time.
        if (controller.Enabled == IsCrossBelowRequired)
            controller.Enabled = !IsCrossBelowRequired;
        if (!controller.Enabled)
            return false;

        MoveStepPosition = PlanStep();
        Walker.Rotation = MoveStepRotation;
        if (!MoveHandledByRootMotion)
            controller.SimpleMove(Walker.Forward * DesiredVelocity.Z);
        return true;
    }

    public bool TryMoveRigidbody()
    {
        if (!UseRigidbody || RigidbodyComponent is not { } body)
            return false;

        var height = PlanStep().Y;
        Walker.Position = Walker.Position with { Y = height };
        if (MoveHandledByRootMotion)
            return true;

        Walker.Rotation = MoveStepRotation;

        // The body's move replaces the pose at the next physics step, so it goes to the corrected height, or the ground would be lost.
        if (body.IsKinematic)
            body.MovePosition(MoveStepPosition with { Y = height });
        else if (Time.Delta > 0)
            body.Velocity = ((MoveStepPosition - Walker.Position) / Time.Delta) with { Y = body.Velocity.Y };
        return true;
    }

    public bool TryCustomMove()
    {
        if (MotionControl != MotionControlType.CUSTOM || OnCustomMove is null)
            return false;

        var (position, rotation) = (MovePosition, MoveRotation);
        OnCustomMove(Walker, ref position, ref rotation);
        (MovePosition, MoveRotation) = (position, rotation);
        return true;
    }

    private void MoveInternally()
    {
        MoveStepPosition = PlanStep();
        if (RigidbodyComponent is { } body && AnimatorComponent is { ApplyRootMotion: true })
            body.Constraints = body.UseGravity ? BodyConstraints.FreezeRotation : BodyConstraints.FreezePositionY;
        if (!MoveHandledByRootMotion)
            (Walker.Rotation, Walker.Position) = (MoveStepRotation, MoveStepPosition);
    }

    private void Steer(NavigationAgent agent)
    {
        agent.Speed = DesiredVelocity.Z;
        agent.Acceleration = DesiredAngularVelocity.Y * AgentAcceleration;
        agent.AngularSpeed = DesiredAngularVelocity.Y * AgentAngularSpeed;
        agent.StoppingDistance = DesiredStoppingDistance / 2;
        if (MovePosition != NavMeshCurrentMovePosition || !agent.HasPath)
            agent.SetDestination(NavMeshCurrentMovePosition = MovePosition);

        if (DesiredVelocity == Vector3.Zero)
            agent.IsStopped = true;
        else if (agent.HasPath)
            agent.IsStopped = false;

        agent.UpdatesRotation = CurrentMove.ViewingDirection == ViewingDirectionType.DEFAULT;
        if (!agent.UpdatesRotation)
            Walker.Rotation = HandleStepRotation();
    }

    /// <summary>Only a change is worth a line, since a hopeless destination is set again in every frame.</summary>
    private void ReportPath(PathStatus status)
    {
        if (status == reportedPathStatus)
            return;
        reportedPathStatus = status;
        if (status == PathStatus.Partial)
        {
            VYNDebug.Log("The agent can only get close to the destination");
        }
        else if (status == PathStatus.Invalid)
        {
            VYNDebug.Log("The agent cannot reach the destination");
            VYNDebug.Log("hasFoundPath will be false");
        }
    }
}
