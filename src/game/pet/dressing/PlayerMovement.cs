/*
 * A ground click gives the agent a destination, and on each frame with a finished path the
 * remaining distance picks one of three phases: moving, slowing or stopping. The phase's speed
 * goes to the animator, and root motion comes back as the agent's velocity, so the animation sets
 * the walking pace. Arriving starts a routine that blocks clicks through handleInput until the
 * hold is over.
 */
namespace Murrel.Game.Pet;

/// <summary>Walks a character to a clicked point of the ground, at the pace of its animation.</summary>
public sealed class PlayerMovement : Component, IRootMotionReceiver
{
    public const string SpeedParameter = "Speed";
    public const string LocomotionTag = "Locomotion";

    private const float stopDistanceProportion = 0.1f;
    private const float navMeshSampleDistance = 4;

    private readonly int hashSpeedPara = Animator.Hash(SpeedParameter);
    private readonly int hashLocomotionTag = Animator.Hash(LocomotionTag);
    private Vector3 destinationPosition;
    private bool handleInput = true;
    private bool hasArrived;

    public required Animator animator { get; set; }

    public required NavigationAgent agent { get; set; }

    public float turnSmoothing { get; set; } = 15;

    public float speedDampTime { get; set; } = 0.1f;

    public float slowingSpeed { get; set; } = 0.175f;

    public float turnSpeedThreshold { get; set; } = 0.5f;

    /// <summary>The seconds after arriving in which clicks are ignored.</summary>
    public float inputHoldDelay { get; set; } = 0.5f;

    public void OnGroundClick(RaycastHit data)
    {
        if (handleInput)
        {
            // When no point of the mesh is found within reach, the raw hit point serves instead.
            destinationPosition = Navigation.Sample(data.Point, out var onMesh, navMeshSampleDistance) ? onMesh : data.Point;
            agent.SetDestination(destinationPosition);
            agent.IsStopped = false;
            hasArrived = false;
        }
    }

    public void OnRootMotion(Vector3 deltaPosition)
    {
        // A frame of zero length would make the division below infinite or undefined.
        if (Time.Delta > 0)
            agent.Velocity = deltaPosition / Time.Delta;
    }

    protected override void OnStart()
    {
        // Moving turns the object itself, and the agent would compete with it.
        agent.UpdatesRotation = false;
        // Stopping snaps the object to this point, so before any click it must be where the object
        // already stands.
        destinationPosition = Object.Position;
    }

    protected override void OnFrame()
    {
        if (agent.IsPathPending)
            return;

        var left = agent.RemainingDistance;
        // With a stopping distance of 1 it stops at 0.1 or less, slows up to 1 and moves beyond
        // that. A distance of 0 never reaches Slowing, which divides by it.
        var speed = left <= agent.StoppingDistance * stopDistanceProportion ? Stopping()
            : left <= agent.StoppingDistance ? Slowing(left)
            : Moving();
        animator.SetFloat(hashSpeedPara, speed, speedDampTime, Time.Delta);
    }

    private float Stopping()
    {
        agent.IsStopped = true;
        Object.Position = destinationPosition;
        // Stopping runs on every frame at rest, but the hold must start once per arrival.
        if (!hasArrived)
        {
            hasArrived = true;
            StartRoutine(HoldInput());
        }

        return 0;
    }

    private float Slowing(float left)
    {
        agent.IsStopped = true;
        Object.Position = Maths.MoveTowards(Object.Position, destinationPosition, slowingSpeed * Time.Delta);
        // Falls in proportion to the distance left: halfway through the zone, 0.175 becomes
        // 0.0875.
        return Maths.Lerp(slowingSpeed, 0, 1 - left / agent.StoppingDistance);
    }

    private float Moving()
    {
        var speed = agent.DesiredVelocity.Length();
        if (speed > turnSpeedThreshold)
            Object.Rotation = Rotations.Slerp(Object.Rotation, Rotations.Look(agent.DesiredVelocity), turnSmoothing * Time.Delta);

        return speed;
    }

    private IEnumerator<Wait> HoldInput()
    {
        handleInput = false;
        yield return Wait.Seconds(inputHoldDelay);
        while (animator.CurrentState.TagHash != hashLocomotionTag)
            yield return Wait.Frame;

        handleInput = true;
    }
}
