namespace VYN.World.Objects;

/// <summary>The effect of a hit or a shot.</summary>
public class DirectEffectObject : DirectEffectDataObject
{
    public DirectEffectObject() { }

    public DirectEffectObject(VYNWorldBehaviour? component) : base(component) { }

    public DirectEffectObject(DirectEffectObject? source) : base(source) { }

    /// <summary>Plays the kept effect's particles again, or else makes a new effect.</summary>
    public void Start(VYNWorldBehaviour? component)
    {
        if (!Enabled || !component.Exists())
            return;
        Init(component);
        if (AttachedParticleSystem is not null)
            Replay(AttachedEffect!);
        else
            AttachedEffect = InstantiateEffect();
    }

    /// <summary>The holder's frame step; a direct effect has nothing to do in it.</summary>
    public void Update() { }

    /// <summary>Makes an effect, and gives it back unless it has a lifetime and so looks after itself.</summary>
    public SceneObject? InstantiateEffect()
    {
        if (!Enabled)
            return null;
        var effect = Placement.Make(Owner, mounted: Attached && Owner is { IsActive: true }, WorldManager.Instantiate);
        if (Attached || Lifetime <= 0)
            return effect;
        WorldManager.Destroy(effect, Lifetime);
        return null;
    }

    private static void Replay(SceneObject effect)
    {
        effect.Get<ParticleEmitter>()?.Play();
        foreach (var part in effect.Children)
            Replay(part);
    }
}
