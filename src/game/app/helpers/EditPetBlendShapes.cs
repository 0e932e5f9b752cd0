namespace Murrel.Game;

/// <summary>Keeps a set of blend-shape weights beside the mesh that they are meant for; it has no behaviour.</summary>
public sealed class EditPetBlendShapes : Component
{
    public SkinnedMeshRenderer? BlendShapes { get; set; }

    public float[] blendShapes { get; set; } = [];
}
