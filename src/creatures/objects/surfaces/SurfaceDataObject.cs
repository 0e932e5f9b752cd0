namespace VYN.Creatures.Objects;

/// <summary>One kind of ground: the textures it is known by, and what it does to a creature that walks on it.</summary>
public class SurfaceDataObject : VYNDataObject
{
    public string Name = "";
    public bool UseBehaviourModeKey;
    /// <summary>The mode that the brain switches to on this ground, unless it is empty.</summary>
    public string BehaviourModeKey = "";

    public SurfaceDataObject() => Enabled = Foldout = true;

    public SurfaceDataObject(SurfaceDataObject? source) => Copy(source);

    public List<TextureDataObject?> Textures { get; set => field.Refill(value, static entry => new(entry)); } = [];
    [KeptOnCopy] public FootstepAudioObject Footsteps { get => field ??= new(); set => Footsteps.Copy(value); }
    public AudioObject Audio { get => field ??= new(); set => Audio.Copy(value); }
    public EffectObject Effect { get => field ??= new(); set => Effect.Copy(value); }
    public InfluenceObject Influences { get => field ??= new(); set => Influences.Copy(value); }

    public void Copy(SurfaceDataObject? source) => CopySettings(source);

    public bool HasTexture(string name)
    {
        foreach (var entry in Textures)
        {
            if (entry?.Image?.Name == name)
                return true;
        }

        return false;
    }
}
