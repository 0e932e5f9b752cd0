namespace VYN.World.Objects;

/// <summary>What both kinds of effect have in common: the template, and where on the owner it appears.</summary>
public sealed class EffectPlacement
{
    public SceneObject? ReferenceObject;
    /// <summary>In the mount point's own axes, whatever its scale.</summary>
    public Vector3 Offset;
    public Quaternion Rotation = Quaternion.Identity;
    public RandomOffsetType OffsetType;
    public float OffsetRadius;
    [KeptOnCopy] public float OffsetRadiusMaximum = 15;
    /// <summary>An object within the owner; without one the effect is mounted on the owner itself.</summary>
    public string MountPointName = "";

    private SceneObject? m_MountPointTransform;

    public void Copy(EffectPlacement? source) => OwnSettings.Copy(source, this);

    /// <summary>Makes one effect with <paramref name="instantiate"/>, names and turns it, mounts it if asked, and shows it.</summary>
    public SceneObject? Make(SceneObject? owner, bool mounted, Func<SceneObject, Vector3, Quaternion, SceneObject?> instantiate)
    {
        if (owner is null || !ReferenceObject.Exists())
            return null;
        var mountPoint = MountPointOn(owner);
        var rotation = mountPoint.Rotation * Rotation;
        var position = PositionTools.FixTransformPoint(mountPoint, OffsetType.Draw(Offset, OffsetRadius));
        if (instantiate(ReferenceObject, position, rotation) is not { } effect)
            return null;
        effect.Name = ReferenceObject.Name;
        effect.Rotation = rotation;
        if (mounted)
            effect.SetParent(mountPoint);
        effect.SetActive(true);
        return effect;
    }

    private SceneObject MountPointOn(SceneObject owner)
    {
        var known = m_MountPointTransform.Exists() && m_MountPointTransform.IsWithin(owner) ? m_MountPointTransform : null;
        var name = MountPointName.Trim();
        if (name.Length > 0 && known?.Name != name)
            known = SystemTools.FindChildByName(MountPointName, owner);
        return m_MountPointTransform = known ?? owner;
    }
}
