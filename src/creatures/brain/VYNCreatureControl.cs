/*
 * Passes reads and writes straight through to the brain and keeps no state of its own. Properties
 * cover the status, the mode and the targets, while the two GetDynamic methods translate an enum
 * value into a reading of the creature's motion. The hooks that the base class demands are empty
 * here, so a subclass overrides only those it needs.
 */
namespace VYN.Creatures;

/// <summary>The component to put on a creature. It opens the brain's status, mode and motion to other code.</summary>
public class VYNCreatureControl : VYNCreatureCharacter
{
    public string BehaviourModeKey
    {
        get => Creature.Behaviour.ActiveBehaviourModeKey;
        // This skips the check for death that Interrupt makes, and the result is dropped, so read
        // the key back to see whether it was taken up. The brain may soon replace it: a falling
        // creature with its fall mode enabled goes back to that mode at the next React.
        set => Creature.Behaviour.SetBehaviourModeByKey(value);
    }

    /// <summary>
    /// Assigning here sets the level itself, whereas the StatusAdd properties hand over an amount
    /// to add.
    /// </summary>
    public float StatusDamageInPercent { get => Vitals.DamageInPercent; set => Vitals.DamageInPercent = value; }

    public float StatusStressInPercent { get => Vitals.StressInPercent; set => Vitals.StressInPercent = value; }

    public float StatusDebilityInPercent { get => Vitals.DebilityInPercent; set => Vitals.DebilityInPercent = value; }

    public float StatusThirstInPercent { get => Vitals.ThirstInPercent; set => Vitals.ThirstInPercent = value; }

    public float StatusHungerInPercent { get => Vitals.HungerInPercent; set => Vitals.HungerInPercent = value; }

    /// <summary>
    /// Each assignment is one call: assigning 5 twice adds damage twice. It goes straight to the
    /// status, so unlike ApplyDamage it does not interrupt the mode.
    /// </summary>
    public float StatusAddDamage { set => Vitals.AddDamage(value); }

    public float StatusAddStress { set => Vitals.AddStress(value); }

    public float StatusAddDebility { set => Vitals.AddDebility(value); }

    public float StatusAddHunger { set => Vitals.AddHunger(value); }

    public float StatusAddThirst { set => Vitals.AddThirst(value); }

    public float StatusAggressivityInPercent => Vitals.AggressivityInPercent;

    public float StatusAnxietyInPercent => Vitals.AnxietyInPercent;

    public float StatusExperienceInPercent => Vitals.ExperienceInPercent;

    public float StatusNosinessInPercent => Vitals.NosinessInPercent;

    public float StatusAddAggressivity { set => Vitals.AddAggressivity(value); }

    public float StatusAddAnxiety { set => Vitals.AddAnxiety(value); }

    public float StatusAddExperience { set => Vitals.AddExperience(value); }

    public float StatusAddNosiness { set => Vitals.AddNosiness(value); }

    public float StatusAge { get => Vitals.Age; set => Vitals.SetAge(value); }

    public float StatusLifespanInPercent => Vitals.LifespanInPercent;

    public float StatusFitnessInPercent => Vitals.FitnessInPercent;

    public float StatusArmorInPercent => Vitals.ArmorInPercent;

    public float StatusHealthInPercent => Vitals.HealthInPercent;

    public float StatusStaminaInPercent => Vitals.StaminaInPercent;

    public float StatusPowerInPercent => Vitals.PowerInPercent;

    /// <summary>
    /// Null while the creature has no active target, as after a reset.
    /// </summary>
    public SceneObject? ActiveTargetGameObject => Creature.ActiveTarget?.TargetGameObject;

    public SceneObject? LastTargetGameObject => Creature.PreviousTarget?.TargetGameObject;

    /// <summary>
    /// Looked up at each use, so it follows when another brain is stored in Creature.
    /// </summary>
    private StatusObject Vitals => Creature.Status;

    private MoveObject Motion => Creature.Move;

    /// <summary>
    /// Sliding and vaulting tell that the motion calls for them, not that their mode is running:
    /// with BehaviourModeSlideEnabled off, IsSliding can still be true. A type without an entry
    /// gives false, which looks the same as a real false.
    /// </summary>
    public override bool GetDynamicBooleanValue(DynamicBooleanValueType type) => type switch
    {
        DynamicBooleanValueType.IsGrounded => Motion.IsGrounded,
        DynamicBooleanValueType.IsJumping => Motion.IsJumping,
        DynamicBooleanValueType.IsSliding => Motion.IsCrossBelowRequired,
        DynamicBooleanValueType.IsVaulting => Motion.IsCrossOverRequired,
        DynamicBooleanValueType.Deadlocked => Motion.Deadlock.Deadlocked,
        DynamicBooleanValueType.MovePositionReached => Motion.MovePositionReached,
        DynamicBooleanValueType.MovePositionUpdateRequired => Motion.MovePositionUpdateRequired,
        DynamicBooleanValueType.TargetMovePositionReached => Motion.TargetMovePositionReached,
        _ => false,
    };

    /// <summary>
    /// FallSpeed is the vertical part of the velocity with its sign, not a magnitude. A type
    /// without an entry gives 0.
    /// </summary>
    public override float GetDynamicFloatValue(DynamicFloatValueType type) => type switch
    {
        DynamicFloatValueType.MoveForwardSpeed => Motion.MoveSpeed,
        DynamicFloatValueType.MoveAngularSpeed => Motion.MoveAngularSpeed,
        DynamicFloatValueType.MoveDirection => Motion.MoveDirectionAngle,
        DynamicFloatValueType.MovePositionDistance => Motion.MovePositionDistance,
        DynamicFloatValueType.FallSpeed => Motion.FinalMoveVelocity.Y,
        DynamicFloatValueType.Altitude => Motion.Altitude,
        DynamicFloatValueType.AbsoluteAltitude => Motion.AbsoluteAltitude,
        DynamicFloatValueType.TargetMovePositionDistance => Motion.TargetMovePositionDistance,
        _ => 0,
    };

    /// <summary>
    /// An override runs before the brain's own UpdateBegin, so it still sees the status and mode of
    /// the step before.
    /// </summary>
    public override void UpdateBegin() { }

    public override void ReactComplete() { }

    public override void MoveComplete() { }

    public override void UpdateComplete() { }

    public override void FixedUpdateBegin() { }

    /// <summary>
    /// By now the brain has done its physics step, in which a dead creature may have been removed.
    /// </summary>
    public override void FixedUpdateComplete() { }
}
