namespace VYN.World.Objects;

/// <summary>What counts as ground, water and obstacle for every creature that does not bring settings of its own.</summary>
public class RegisterOptionsObject : VYNDataObject
{
    [KeptOnCopy] public TriggerInteraction TriggerInteraction = TriggerInteraction.Ignore;
    public GroundCheckType GroundCheck;
    public WaterCheckType WaterCheck;
    public ObstacleCheckType ObstacleCheck;

    public RegisterOptionsObject() { }

    public RegisterOptionsObject(RegisterOptionsObject? source) => Copy(source);

    public LayerObject GroundLayer { get => field ??= new(); set => GroundLayer.Copy(value); }
    public LayerObject WaterLayer { get => field ??= new("Water"); set => WaterLayer.Copy(value); }
    public LayerObject ObstacleLayer { get => field ??= new(LayerMask.DefaultRays); set => ObstacleLayer.Copy(value); }

    public LayerMask GroundLayerMask => GroundLayer.Mask;
    public LayerMask WaterLayerMask => WaterLayer.Mask;
    public LayerMask ObstacleLayerMask => ObstacleLayer.Mask;

    /// <summary>What moving creatures keep clear of: all but ground and water. It is worked out once.</summary>
    public LayerMask OverlapPreventionLayerMask => field != LayerMask.None
        ? field
        : field = LayerObject.OverlapMask(GroundCheck, GroundLayer, WaterLayer, ObstacleCheck, ObstacleLayer);

    public void Copy(RegisterOptionsObject? source)
    {
        if (CopySettings(source))
            Enabled = true;
    }
}
