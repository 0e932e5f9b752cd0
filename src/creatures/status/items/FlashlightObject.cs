namespace VYN.Creatures.Objects;

/// <summary>A light that is switched by hand, or comes on by itself when the world grows dark.</summary>
public class FlashlightObject(VYNWorldBehaviour? component = null) : VYNOwnerObject(component)
{
    public bool UseActivateByLightIntensity = true;
    /// <summary>The light is on while the world's is no brighter than this.</summary>
    public float LightIntensityLimit = 0.6f;

    /// <summary>Unless given, the first light on the owner or below it.</summary>
    [KeptOnCopy] public Light? Light { get => field = field.OrNull() ?? Owner?.GetInChildren<Light>(); set; }

    public bool IsActive
    {
        get => Light is { Enabled: true };
        set => Light?.Enabled = value && Enabled;
    }

    public void Copy(FlashlightObject? source) => CopySettings(source);

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        IsActive = false;
    }

    /// <summary>Once a frame. In a scene without an environment only the messages switch the light.</summary>
    public void Update()
    {
        if (!Enabled)
            IsActive = false;
        else if (UseActivateByLightIntensity && VYNWorldEnvironment.Instance is { } world)
            IsActive = world.LightIntensity <= LightIntensityLimit;
    }
}
