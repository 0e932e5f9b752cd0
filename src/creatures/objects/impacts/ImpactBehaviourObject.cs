namespace VYN.World.Objects;

/// <summary>Which hits count, and what becomes of the thing that hit. <c>Enabled</c> switches only the latter.</summary>
public class ImpactBehaviourObject : VYNOwnerObject
{
    [KeptOnCopy] public bool UseIgnoreHits;
    /// <summary>Of so many hits only the last takes effect. The maximum is excluded from the draw.</summary>
    public int HitCountMin, HitCountMax;
    public int HitCountMaximum = 10;
    public bool UseAttachOnHit, UseHideOnHit, UseDestroyOnHit;
    public float DestroyingDelayMin = 2, DestroyingDelayMax = 2, DestroyingDelayMaximum = 30;
    [KeptOnCopy] public bool UseDestroyOnDurabilityLimit = true;

    [NotCopied] private int m_HitCounter, m_HitCount;

    public ImpactBehaviourObject() { }

    public ImpactBehaviourObject(VYNWorldBehaviour? component) : base(component) { }

    public ImpactBehaviourObject(ImpactBehaviourObject? source) : base(source) => Copy(source);

    /// <summary>The layers that may be hit; all of them while it is disabled or empty.</summary>
    [KeptOnCopy] public LayerObject ImpactLayer { get => field ??= new(); set => ImpactLayer.Copy(value); }

    /// <summary>The length of this cycle of hits, drawn when it is first asked for.</summary>
    public int IgnoreHitsCount => m_HitCount != 0 ? m_HitCount : m_HitCount = Rng.Rules.Range(HitCountMin, HitCountMax);

    public float DestroyDelay => Rng.Rules.Range(DestroyingDelayMin, DestroyingDelayMax);

    public void Copy(ImpactBehaviourObject? source) => CopySettings(source);

    public bool RefusedByLayer(int layer) => ImpactLayer is { Enabled: true, Layers.Count: > 0 } && !ImpactLayer.Contains(layer);

    /// <summary>Counts one hit; true when it is to be ignored.</summary>
    public bool RefusedByHitCounter()
    {
        if (!UseIgnoreHits || IgnoreHitsCount < 1)
            return false;
        if (++m_HitCounter < m_HitCount)
            return true;
        m_HitCounter = m_HitCount = 0;
        return false;
    }
}
