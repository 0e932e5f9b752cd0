/*
 * Turns outside influences into changes of the creature's status. A contact comes in through
 * HandleEnvironmentCollider, which finds the matching rules and sends each rule's influence
 * through Undergo, where the kind of contact decides between starting, applying and stopping it.
 * Whatever is to be applied ends in Apply, the one place here that changes the status values. Null
 * or disabled influences do nothing.
 */
namespace VYN.Creatures.Objects;

// What the world does to the creature's status.
public partial class CreatureObject
{
    /// <summary>Applies a timed set now.</summary>
    public void UpdateStatusInfluences(InfluenceObject? influences)
    {
        if (influences is { Enabled: true })
            Apply(influences.Values);
    }

    public void UpdateStatusInfluences(InfluenceDataObject? influences)
    {
        if (influences is { Enabled: true })
            Apply(influences);
    }

    /// <summary>Lets the collision rules that match a contact act; <paramref name="contact"/> names the creature's own collider.</summary>
    public void HandleEnvironmentCollider(Collider? collider, ColliderEventType type, string contact)
    {
        if (!Environment.CollisionHandler.Enabled || Status.IsDead)
            return;
        // The list is rented and goes back when the method ends, so the matches must not be kept
        // beyond it.
        using var rules = ScratchList<CollisionDataObject>.Rent();
        foreach (var rule in Environment.CollisionHandler.CheckCollider(collider, contact, rules.Items))
        {
            Undergo(rule.Influences, type);
            if (rule.BehaviourModeKey.Length > 0)
                Interrupt(rule.BehaviourModeKey);
        }
    }

    private void Undergo(InfluenceObject influences, ColliderEventType type)
    {
        // ENTER only starts the influence and applies nothing yet. STAY applies it when its Update
        // reports that it is due, EXIT stops it, and HIT applies it at once without regard to
        // timing.
        switch (type)
        {
            case ColliderEventType.ENTER:
                influences.Start();
                break;
            case ColliderEventType.STAY:
                ApplyWhenDue(influences);
                break;
            case ColliderEventType.EXIT:
                influences.Stop(OwnerComponent);
                break;
            case ColliderEventType.HIT:
                UpdateStatusInfluences(influences);
                break;
        }
    }

    private void ApplyWhenDue(InfluenceObject influences)
    {
        if (influences.Update())
            UpdateStatusInfluences(influences);
    }

    // Influences of any kind have no hold on the dead, whom a healing one would raise.
    private void Apply(InfluenceDataObject values)
    {
        if (Status.IsDead)
            return;
        Status.AddDamageInPercent(InPercent(values.Damage, values.UseDamageInPercent));
        Status.AddStressInPercent(InPercent(values.Stress, values.UseStressInPercent));
        Status.AddDebilityInPercent(InPercent(values.Debility, values.UseDebilityInPercent));
        Status.AddHungerInPercent(InPercent(values.Hunger, values.UseHungerInPercent));
        Status.AddThirstInPercent(InPercent(values.Thirst, values.UseThirstInPercent));
        Status.AddAggressivity(values.Aggressivity);
        Status.AddAnxiety(values.Anxiety);
        Status.AddExperience(values.Experience);
        Status.AddNosiness(values.Nosiness);

        // An amount that is not a percentage is scaled by the creature's durability multiplier:
        // with a multiplier of 0.5, 20 becomes 10, while 20 marked as a percentage stays 20. The
        // last four values above skip this and are added as given.
        float InPercent(float amount, bool isPercent) => isPercent ? amount : amount * Status.InitialDurabilityMultiplier;
    }
}
