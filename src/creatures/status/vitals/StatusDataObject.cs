namespace VYN.Creatures.Objects;

/// <summary>The settings of a creature's status. The multipliers, which count in advanced mode only, have their own file.</summary>
public partial class StatusDataObject : EntityStatusObject
{
    /// <summary>Seconds until the next reaction, drawn anew after each.</summary>
    public float ReactionTime = 0.5f;
    public float DefaultReactionTime = 0.5f, ReactionTimeVariance = 0.25f;
    public bool AutoReactionTime = true;
    /// <summary>Tenths of a second by which each missing point of fitness slows a reaction.</summary>
    public float ReactionTimeFitnessMultiplier;
    /// <summary>Seconds after a reset in which the creature counts as spawning, drawn from its range.</summary>
    public float RecoveryPhase;
    public float RecoveryPhaseMin, RecoveryPhaseMax, RecoveryPhaseMaximum = 30;
    /// <summary>Seconds that a dead creature stays, drawn from its range.</summary>
    public float RemovingDelay;
    public float RemovingDelayMin, RemovingDelayMax, RemovingDelayMaximum = 300;
    /// <summary>At this fitness or below, the creature goes home; 0 is never.</summary>
    public float FitnessRecreationLimit;
    /// <summary>At this fitness or below, the creature rests where it is; 0 is never.</summary>
    public float FitnessVitalityLimit;
    public float FitnessSpeedMultiplier = 0.01f;

    public TrophicLevelType TrophicLevel;
    public CreatureGenderType GenderType;
    public bool IsCannibal;
    /// <summary>Every reset draws a random state and personality that suit the trophic level.</summary>
    public bool UseDynamicInitialisation;
    /// <summary>Every trouble weighs on the vital values and the traits; otherwise only damage counts, on health.</summary>
    public bool UseAdvanced;
    public bool UseArmor;

    public bool UseEnvironmentTemperature;
    public float MinEnvironmentTemperature = -25, MaxEnvironmentTemperature = 50, ComfortEnvironmentTemperature = 25;
    public bool UseTime, UseDate;
    public bool UseShelter, IsSheltered;
    public string ShelterTag = SceneObject.Untagged;
    public bool UseIndoor, IsIndoor;
    public string IndoorTag = SceneObject.Untagged;

    public float Aggressivity = 25, DefaultAggressivity = 25;
    public float Anxiety, DefaultAnxiety;
    public float Experience, DefaultExperience;
    public float Nosiness, DefaultNosiness;

    // Unlike other settings, a creature's status is on from the start: a creature that could not be hurt would never die.
    public StatusDataObject() => Enabled = true;

    public StatusDataObject(VYNWorldBehaviour? component) : base(component) => Enabled = true;

    public StatusDataObject(StatusDataObject? source) : this() => Copy(source);

    public SensoriaObject Sensoria { get => field ??= new(OwnerComponent); set => Sensoria.Copy(value); }

    public TemperaturObject Temperatur { get => field ??= new(OwnerComponent); set => Temperatur.Copy(value); }

    public InventoryObject Inventory { get => field ??= new(OwnerComponent); set => Inventory.Copy(value); }

    public MemoryObject Memory { get => field ??= new(); set => Memory.Copy(value); }

    public void Copy(StatusDataObject? source)
    {
        base.Copy(source);
        if (CopySettings(source))
            Enabled = true;
    }
}
