namespace VYN.World.Objects;

/// <summary>A data object that holds an <see cref="EffectPlacement"/>, whose settings then read and write as its own members.</summary>
public interface IHasEffectPlacement
{
    EffectPlacement Placement { get; }
}

/// <summary>The members of an <see cref="IHasEffectPlacement"/>.</summary>
public static class EffectMembers
{
    extension(IHasEffectPlacement effect)
    {
        public SceneObject? ReferenceObject { get => effect.Placement.ReferenceObject; set => effect.Placement.ReferenceObject = value; }
        public Vector3 Offset { get => effect.Placement.Offset; set => effect.Placement.Offset = value; }
        public Quaternion Rotation { get => effect.Placement.Rotation; set => effect.Placement.Rotation = value; }
        public RandomOffsetType OffsetType { get => effect.Placement.OffsetType; set => effect.Placement.OffsetType = value; }
        public float OffsetRadius { get => effect.Placement.OffsetRadius; set => effect.Placement.OffsetRadius = value; }
        public string MountPointName { get => effect.Placement.MountPointName; set => effect.Placement.MountPointName = value; }
    }
}
