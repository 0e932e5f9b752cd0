namespace VYN.Creatures.Objects;

/// <summary>A bundle of influences, with a timer that says when it applies.</summary>
public class InfluenceObject : VYNTimerObject
{
    public InfluenceObject() { }

    public InfluenceObject(InfluenceDataObject? source) => Copy(source);

    public InfluenceObject(InfluenceObject? source) : base(source) => Copy(source);

    /// <summary>The amounts alone; its own switches mean nothing.</summary>
    public InfluenceDataObject Values { get; } = new();

    public float Damage { get => Values.Damage; set => Values.Damage = value; }
    public float Stress { get => Values.Stress; set => Values.Stress = value; }
    public float Debility { get => Values.Debility; set => Values.Debility = value; }
    public float Hunger { get => Values.Hunger; set => Values.Hunger = value; }
    public float Thirst { get => Values.Thirst; set => Values.Thirst = value; }
    public bool UseDamageInPercent { get => Values.UseDamageInPercent; set => Values.UseDamageInPercent = value; }
    public bool UseStressInPercent { get => Values.UseStressInPercent; set => Values.UseStressInPercent = value; }
    public bool UseDebilityInPercent { get => Values.UseDebilityInPercent; set => Values.UseDebilityInPercent = value; }
    public bool UseHungerInPercent { get => Values.UseHungerInPercent; set => Values.UseHungerInPercent = value; }
    public bool UseThirstInPercent { get => Values.UseThirstInPercent; set => Values.UseThirstInPercent = value; }
    public float Aggressivity { get => Values.Aggressivity; set => Values.Aggressivity = value; }
    public float Anxiety { get => Values.Anxiety; set => Values.Anxiety = value; }
    public float Experience { get => Values.Experience; set => Values.Experience = value; }
    public float Nosiness { get => Values.Nosiness; set => Values.Nosiness = value; }

    /// <summary>The switches and the amounts, but not the timer's settings.</summary>
    public void Copy(InfluenceObject? source) => Take(source, source?.Values);

    public void Copy(InfluenceDataObject? source) => Take(source, source);

    /// <summary>Stops the timer. A running set that acts at its end does so now, on the component's creature.</summary>
    public void Stop(VYNWorldBehaviour? component)
    {
        var wasRunning = Active;
        if (Stop() && wasRunning && component is VYNCreatureControl control)
            control.Creature.UpdateStatusInfluences(this);
    }

    /// <inheritdoc cref="Stop(VYNWorldBehaviour?)"/>
    public void Stop(SceneObject? owner) => Stop(owner.OrNull()?.Get<VYNCreatureControl>());

    private void Take(VYNDataObject? switches, InfluenceDataObject? values)
    {
        Copy(switches);
        Values.Copy(values);
    }
}
