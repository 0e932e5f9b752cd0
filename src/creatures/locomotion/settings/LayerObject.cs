namespace VYN.World.Objects;

/// <summary>A list of layer names, with a mask to fall back on while the names give none.</summary>
public class LayerObject : VYNDataObject
{
    private LayerMask m_LayerMask;

    public LayerObject() { }

    public LayerObject(LayerMask defaultMask) => SetDefaultLayerMaskByMask(defaultMask);

    public LayerObject(string defaultLayer) => SetDefaultLayerMaskByName(defaultLayer);

    public LayerObject(int defaultLayer) => SetDefaultLayerMaskByIndex(defaultLayer);

    public LayerObject(LayerObject? source) => Copy(source);

    public List<string> Layers { get; } = [];

    public LayerMask DefaultLayerMask { get; private set; }

    /// <summary>Once the names have given a mask it is kept, until <see cref="ResetLayerMask"/>.</summary>
    public LayerMask Mask => m_LayerMask = SystemTools.GetLayerMask(Layers, m_LayerMask, DefaultLayerMask);

    /// <summary>What bodies are kept out of. Ground and water are toggled, so a layer that counts as both is in the mask.</summary>
    public static LayerMask OverlapMask(
        GroundCheckType groundCheck, LayerObject ground, LayerObject water, ObstacleCheckType obstacleCheck, LayerObject obstacles)
    {
        var mask = LayerMask.DefaultRays ^ water.Mask;
        if (groundCheck == GroundCheckType.RAYCAST && ground.Layers.Count > 0)
            mask ^= ground.Mask;
        if (obstacleCheck != ObstacleCheckType.NONE && obstacles.Layers.Count > 0)
            mask |= obstacles.Mask;
        return mask;
    }

    public void Copy(LayerObject? source)
    {
        if (!CopySettings(source))
            return;
        SetLayers(source.Layers);
        DefaultLayerMask = source.DefaultLayerMask;
    }

    public void SetLayers(List<string>? layers) => Layers.Refill(layers ?? Layers);

    public void SetDefaultLayerMaskByMask(LayerMask mask) => DefaultLayerMask = mask;

    public void SetDefaultLayerMaskByName(string name) => DefaultLayerMask = SystemTools.NamesToMask(name);

    public void SetDefaultLayerMaskByIndex(int layer) => DefaultLayerMask = new(1 << layer);

    public bool Contains(int layer) => Mask.Contains(layer);

    public void ResetLayerMask() => m_LayerMask = default;
}
