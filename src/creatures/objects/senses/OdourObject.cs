namespace VYN.World.Objects;

/// <summary>An entity's smell: its strength at a distance, the scent markers along its way and a visible effect.</summary>
public class OdourObject : OdourDataObject
{
    [NotCopied] private float m_OdourTimer, m_OdourInterval;
    private SceneObject? m_Effect;

    public OdourObject() { }

    public OdourObject(VYNWorldBehaviour? component) { }

    public OdourObject(OdourObject? source) : base(source) { }

    /// <summary>An odour needs no owner: each operation is told where it happens.</summary>
    public void Init(VYNWorldBehaviour? component) { }

    public float GetIntensityByDistance(float distance) => Intensity * MathTools.Closeness(distance, Range);

    /// <summary>Lets a frame pass, and drops a marker at the place when one is due.</summary>
    public void HandleOdourMarker(SceneObject? place)
    {
        if (Type == OdourType.NONE || !UseMarker || !MarkerPrefab.Exists() || !place.Exists())
            return;
        m_OdourTimer += Time.Delta;
        if (m_OdourTimer <= m_OdourInterval)
            return;

        m_OdourTimer = 0;
        m_OdourInterval = Rng.Rules.Range(MarkerMinInterval, MarkerMaxInterval);
        WorldManager.SpawnNamed(MarkerPrefab, place);
    }

    public void StartEffect(SceneObject? carrier)
    {
        if (!UseEffect || m_Effect.Exists() || !carrier.Exists())
            return;
        m_Effect = WorldManager.Spawn(EffectPrefab, carrier.Position, carrier.Rotation);
        m_Effect?.SetParent(carrier);
    }

    public void StopEffect()
    {
        WorldManager.Destroy(m_Effect);
        m_Effect = null;
    }
}
