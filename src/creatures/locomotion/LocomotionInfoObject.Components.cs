/*
 * Finds the creature's components through its owner and combines them with MotionControl into the
 * flags that say which driver may carry a move. A body only has to exist, while a character
 * controller or agent must also be enabled.
 */
namespace VYN.Creatures.Objects;

// The creature's components. Each is kept once found, and looked for again for as long as it is missing.
public partial class LocomotionInfoObject
{
    public VYNCreatureControl? Controller => Found(ref field);

    public VYNCreatureEntity? EntityComponent => Found(ref field);

    public RigidBody? RigidbodyComponent => Found(ref field);

    public CharacterController? CharacterControllerComponent => Found(ref field);

    public NavigationAgent? NavMeshAgentComponent => Found(ref field);

    public Animator? AnimatorComponent => field = field.OrNull() ?? Owner?.GetInChildren<Animator>();

    public ClipPlayer? AnimationComponent => field = field.OrNull() ?? Owner?.GetInChildren<ClipPlayer>();

    public CreatureObject? Creature => Controller?.Creature;

    /// <summary>
    /// Without an entity it is 0, so altitudes are then measured from the origin itself.
    /// </summary>
    public float BaseOffset => EntityComponent?.BaseOffset ?? 0;

    public bool RigidbodyReady => RigidbodyComponent is not null;

    /// <summary>
    /// TryMoveCharacterController turns the controller off during a cross-below, so it tests the
    /// component and not this flag, or it could never turn it on again.
    /// </summary>
    public bool CharacterControllerReady => CharacterControllerComponent is { Enabled: true };

    public bool NavMeshAgentReady => NavMeshAgentComponent is { Enabled: true };

    public bool UseRigidbody => MotionControl == MotionControlType.RIGIDBODY && RigidbodyReady;

    public bool UseCharacterController => MotionControl == MotionControlType.CHARACTERCONTROLLER && CharacterControllerReady;

    public bool UseNavMeshAgent => MotionControl == MotionControlType.NAVMESHAGENT && NavMeshAgentReady;

    public bool NavMeshAgentHasPath => UseNavMeshAgent && NavMeshAgentComponent!.HasPath;

    public bool NavMeshAgentIsOnNavMesh => UseNavMeshAgent && NavMeshAgentComponent!.IsOnSurface;

    public bool RootMotionRequestedByRule { get; protected set; }

    public bool RuleAnimationEnabled { get; protected set; }

    public bool RootMotionAvailable => RuleAnimationEnabled && RootMotionRequestedByRule && AnimatorComponent is { ApplyRootMotion: true };

    /// <summary>
    /// IgnoreRootMotion starts true, so this stays false until that setting is cleared.
    /// </summary>
    public bool MoveHandledByRootMotion => !IgnoreRootMotion && RootMotionAvailable;

    /// <summary>
    /// The reference is to the calling property's own backing field; without an owner null is
    /// stored, and the next read searches again.
    /// </summary>
    private T? Found<T>(ref T? known) where T : Component => known.Exists() ? known : known = Owner?.Get<T>();
}
