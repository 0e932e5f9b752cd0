namespace VYN.World.Objects;

/// <summary>The hit of an item, which may pass through some hits first, and afterwards stick, vanish or be destroyed.</summary>
public class ImpactObject : BasicImpactObject
{
    public ImpactObject() { }

    public ImpactObject(VYNWorldBehaviour? component) : base(component) { }

    public ImpactObject(ImpactDataObject? source) : base(source) { }

    public override void Hit(SceneObject? target, Vector3 point)
    {
        if (!MayHit(target) || ImpactBehaviour.RefusedByHitCounter())
            return;
        Strike(target, point);
        if (ImpactBehaviour.Enabled && Owner is { } item)
            ComeToRest(item, target);
    }

    private void ComeToRest(SceneObject item, SceneObject? target)
    {
        // A pool would hand it out again as frozen and as hidden as it is about to be.
        item.Get<VYNWorldEntity>()?.IsSpent = true;
        Carrying.Freeze(item, true);
        if (ImpactBehaviour.UseAttachOnHit && target.Exists())
            WorldManager.AttachToTransform(item, target, useTransformPosition: false);
        if (ImpactBehaviour.UseHideOnHit)
            SystemTools.EnableRenderer(item, false);
        if (ImpactBehaviour.UseDestroyOnHit)
            WorldManager.Destroy(item, ImpactBehaviour.DestroyDelay);
    }
}
