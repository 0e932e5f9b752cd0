namespace VYN.Creatures.Objects;

/// <summary>A creature's home, which is the target it falls back on, and the keys of the modes that it takes up by itself.</summary>
public class EssentialsObject : VYNOwnerObject
{
    public bool BehaviourFoldout = true;

    /// <summary>The modes for home: far from it, within its range, and at its move position.</summary>
    public string BehaviourModeTravel = "", BehaviourModeLeisure = "", BehaviourModeRendezvous = "";

    /// <summary>The same three for any target that asks for no mode.</summary>
    public string BehaviourModeRun = "", BehaviourModeWalk = "", BehaviourModeIdle = "";

    public string BehaviourModeSpawn = "", BehaviourModeRepose = "", BehaviourModeWounded = "", BehaviourModeImpact = "";
    public bool BehaviourModeSpawnEnabled, BehaviourModeReposeEnabled, BehaviourModeWoundedEnabled, BehaviourModeImpactEnabled;
    public string BehaviourModeDead = "", BehaviourModeMounted = "", BehaviourModeJump = "", BehaviourModeFall = "";
    public bool BehaviourModeDeadEnabled, BehaviourModeMountedEnabled, BehaviourModeJumpEnabled, BehaviourModeFallEnabled;
    public string BehaviourModeSlide = "", BehaviourModeVault = "", BehaviourModeClimb = "";
    public bool BehaviourModeSlideEnabled, BehaviourModeVaultEnabled, BehaviourModeClimbEnabled;

    // From here to the animations, these are defaults for whatever sets a creature up; the running creature reads none of them.
    public float DefaultRunningSpeed = 7, DefaultWalkingSpeed = 3, DefaultTurningSpeed = 4;
    public MotionControlType MotionControl;
    public BodyOrientationType GroundOrientation = BodyOrientationType.BIPED;
    public TrophicLevelType TrophicLevel;
    public bool IsCannibal, UseAutoDetectInteractors;
    public bool IgnoreAnimationRun, IgnoreAnimationWalk, IgnoreAnimationIdle;
    public bool IgnoreAnimationJump = true, IgnoreAnimationFall = true;
    public bool IgnoreAnimationCrawlMove = true, IgnoreAnimationCrawlIdle = true;
    public bool IgnoreAnimationCrouchMove = true, IgnoreAnimationCrouchIdle = true;
    public bool IgnoreAnimationDead = true, IgnoreAnimationAttack = true, IgnoreAnimationImpact = true;

    public EssentialsObject() { }

    public EssentialsObject(VYNWorldBehaviour? component) : base(component) { }

    public EssentialsObject(EssentialsObject? source) : base(source) => Copy(source);

    public AnimationDataObject AnimationRun { get => field ??= new(); set => AnimationRun.Copy(value); }

    public AnimationDataObject AnimationWalk { get => field ??= new(); set => AnimationWalk.Copy(value); }

    public AnimationDataObject AnimationIdle { get => field ??= new(); set => AnimationIdle.Copy(value); }

    public AnimationDataObject AnimationJump { get => field ??= new(); set => AnimationJump.Copy(value); }

    public AnimationDataObject AnimationFall { get => field ??= new(); set => AnimationFall.Copy(value); }

    public AnimationDataObject AnimationCrawlMove { get => field ??= new(); set => AnimationCrawlMove.Copy(value); }

    public AnimationDataObject AnimationCrawlIdle { get => field ??= new(); set => AnimationCrawlIdle.Copy(value); }

    public AnimationDataObject AnimationCrouchMove { get => field ??= new(); set => AnimationCrouchMove.Copy(value); }

    public AnimationDataObject AnimationCrouchIdle { get => field ??= new(); set => AnimationCrouchIdle.Copy(value); }

    public AnimationDataObject AnimationDead { get => field ??= new(); set => AnimationDead.Copy(value); }

    public AnimationDataObject AnimationAttack { get => field ??= new(); set => AnimationAttack.Copy(value); }

    public AnimationDataObject AnimationImpact { get => field ??= new(); set => AnimationImpact.Copy(value); }

    /// <summary>Home. A creature without one never selects any target.</summary>
    public virtual TargetObject Target { get => field ??= new(TargetType.HOME); set => Target.Copy(value); }

    public void Copy(EssentialsObject? source) => CopySettings(source);

    public bool TargetReady() => Target.IsValidAndReady;

    /// <summary>Home, asking for the mode that suits the creature's distance; null when it cannot be found.</summary>
    public TargetObject? PrepareTarget(CreatureObject? creature)
    {
        if (Owner is not { } owner || !Target.Locate(owner) || creature is null)
            return null;
        var arrived = Target.TargetMovePositionReached(owner);
        return Target.Asking(
            Target.KeyByApproach(owner.Position, arrived, BehaviourModeTravel, BehaviourModeLeisure, BehaviourModeRendezvous));
    }
}
