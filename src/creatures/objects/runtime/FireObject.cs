namespace VYN.World.Objects;

/// <summary>The flickering light of a torch or a fireplace.</summary>
public class FireObject : VYNOwnerObject
{
    private const float NoiseSpan = 150;

    public float IntensityMin = 1.5f, IntensityMax = 3;
    /// <summary>Unless given, the first light on the owner or below it.</summary>
    public Light? FireLight;

    public FireObject() { }

    public FireObject(VYNWorldBehaviour? component) : base(component) { }

    public FireObject(FireObject? source) => Copy(source);

    /// <summary>Whether the fire burns.</summary>
    public bool IsActive { get => Flame is { Enabled: true }; set => Flame?.Enabled = value; }

    private Light? Flame => Enabled && FireLight.Exists() ? FireLight : null;

    public void Copy(FireObject? source) => CopySettings(source);

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        if (!FireLight.Exists())
            FireLight = Owner?.GetInChildren<Light>();
    }

    /// <summary>Announces the messages by which a holder switches its fire, if the fire is enabled.</summary>
    public void RegisterSwitches(VYNWorldBehaviour holder)
    {
        if (Enabled)
            holder.RegisterSwitchEvents("Fire");
    }

    public void Update() =>
        Flame?.Intensity = Maths.Lerp(IntensityMin, IntensityMax, Noise.Perlin(Rng.Looks.Range(0, NoiseSpan), Time.Now));
}
