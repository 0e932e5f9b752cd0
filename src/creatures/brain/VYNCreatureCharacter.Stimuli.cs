/*
 * Turns messages, collisions, trigger overlaps and controller hits into changes of the brain's
 * status, mode and environment. Amounts go to the status, while damage and impact may first
 * interrupt the running mode. Contacts pass a switch on the collision handler and end in
 * HandleEnvironmentCollider; trigger contacts can also set the shelter and indoor flags. The
 * trigger methods act on whatever rule or target is active at the moment of the call.
 */
namespace VYN.Creatures;

// What reaches a creature from outside: named messages and contacts.
public abstract partial class VYNCreatureCharacter
{
    /// <summary>
    /// Each entry must name a method that takes a single float, because OnRegisterBehaviourEvents
    /// registers them all that way.
    /// </summary>
    private static readonly string[] AmountMessages =
    [
        nameof(ApplyDamage), nameof(ApplyHunger), nameof(ApplyThirst), nameof(ApplyDebility), nameof(ApplyStress),
        nameof(ApplyAggressivity), nameof(ApplyAnxiety), nameof(ApplyExperience), nameof(ApplyNosiness),
    ];

    private CollisionObject CollisionHandler => Creature.Environment.CollisionHandler;

    public override void ApplyDamage(float damage)
    {
        // The mode changes before the damage is handed on, so Interrupt judges by the state before
        // this blow: a creature already dead keeps its mode, while one that dies of it may still
        // switch here and is laid down by the next UpdateBegin or FixedUpdate.
        if (Creature.Essentials.BehaviourModeWoundedEnabled)
            Creature.Interrupt(Creature.Essentials.BehaviourModeWounded);
        base.ApplyDamage(damage);
    }

    public override void ApplyImpact(Vector3 direction, float force)
    {
        if (Creature.Essentials.BehaviourModeImpactEnabled)
            Creature.Interrupt(Creature.Essentials.BehaviourModeImpact);
        base.ApplyImpact(direction, force);
    }

    /// <summary>Changes the status, and knocks a creature with a rigid body away from the attacker's position.</summary>
    public virtual void ApplyInfluence(
        InfluenceDataObject? influence, Vector3 direction, Vector3 attackerPosition, SceneObject? attacker, float force)
    {
        Creature.UpdateStatusInfluences(influence);
        // Normalizing leaves only the direction, so force alone sets the strength: with the
        // attacker at (0, 0, 0), the creature at (3, 0, 4) and force 10, the impulse is (6, 0, 8).
        ObjectRigidbody?.AddForce((Object.Position - attackerPosition).Normalized * force, ForceMode.Impulse);
    }

    public virtual void ApplyHunger(float value) => Creature.Status.AddHunger(value);

    public virtual void ApplyThirst(float value) => Creature.Status.AddThirst(value);

    public virtual void ApplyDebility(float value) => Creature.Status.AddDebility(value);

    public virtual void ApplyStress(float value) => Creature.Status.AddStress(value);

    public virtual void ApplyAggressivity(float value) => Creature.Status.AddAggressivity(value);

    public virtual void ApplyAnxiety(float value) => Creature.Status.AddAnxiety(value);

    public virtual void ApplyExperience(float value) => Creature.Status.AddExperience(value);

    public virtual void ApplyNosiness(float value) => Creature.Status.AddNosiness(value);

    public void TriggerBehaviourRuleAudio()
    {
        if (Creature.Behaviour.ActiveBehaviourModeRule is { } rule)
            Creature.Behaviour.BehaviourAudioPlayer.Play(rule.Audio);
    }

    /// <summary>
    /// The rule's event gets no target object, and nothing happens while no rule is active.
    /// </summary>
    public void TriggerBehaviourRuleEvent(int index) => Creature.Behaviour.ActiveBehaviourModeRule?.Events.TriggerAction(this, null, index);

    public void TriggerTargetEvent(int index)
    {
        // An animation that is fading out still sends its events, and a corpse must not bite.
        if (Creature.ActiveTarget is { IsValidAndReady: true } target && !Creature.Status.IsDead)
            target.Events.TriggerAction(this, target.TargetGameObject, index);
    }

    public override void OnCollisionEnter(Collision collision) => Collide(collision, ColliderEventType.ENTER);

    public override void OnCollisionStay(Collision collision) => Collide(collision, ColliderEventType.STAY);

    public override void OnCollisionExit(Collision collision) => Collide(collision, ColliderEventType.EXIT);

    public override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        // The flags change before the overlap is handled, so the handler meets them up to date,
        // and they change even when UseTrigger is off.
        MarkCover(other, inside: true);
        Overlap(other, ColliderEventType.ENTER);
    }

    public override void OnTriggerStay(Collider other)
    {
        base.OnTriggerStay(other);
        Overlap(other, ColliderEventType.STAY);
    }

    public override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        MarkCover(other, inside: false);
        Overlap(other, ColliderEventType.EXIT);
    }

    public override void OnControllerHit(ControllerHit hit)
    {
        if (CollisionHandler.UseCharacterController)
            Creature.HandleEnvironmentCollider(hit.Collider, ColliderEventType.HIT, "");
    }

    protected override void OnRegisterBehaviourEvents()
    {
        foreach (var message in AmountMessages)
            RegisterBehaviourEvent(message, BehaviourEventParameterType.Float);
        RegisterBehaviourEvent(nameof(TriggerBehaviourRuleAudio));
        RegisterBehaviourEvent(nameof(TriggerBehaviourRuleEvent), BehaviourEventParameterType.Integer);
        RegisterBehaviourEvent(nameof(TriggerTargetEvent), BehaviourEventParameterType.Integer);
    }

    private void Collide(Collision collision, ColliderEventType type)
    {
        // Only a collision passes on the name of the creature's own collider; it is empty when
        // there is none, as it is for triggers and controller hits.
        if (CollisionHandler.UseCollider)
            Creature.HandleEnvironmentCollider(collision.Collider, type, collision.OwnCollider?.Object.Name ?? "");
    }

    private void Overlap(Collider? other, ColliderEventType type)
    {
        if (CollisionHandler.UseTrigger)
            Creature.HandleEnvironmentCollider(other, type, "");
    }

    private void MarkCover(Collider? other, bool inside)
    {
        // Shelter and indoor are tested apart, so one collider sets both flags if both tags are
        // the same. While a Use switch is off, its flag keeps its value.
        var status = Creature.Status;
        if (status.UseShelter && other?.Object.Tag == status.ShelterTag)
            status.IsSheltered = inside;
        if (status.UseIndoor && other?.Object.Tag == status.IndoorTag)
            status.IsIndoor = inside;
    }
}
