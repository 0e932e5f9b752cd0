namespace Murrel.Platform;

/// <summary>One mesh of a tree's or a detail's template, and where it sits about the plant's foot.</summary>
internal sealed record PlantPart(MeshRenderer Look, Mesh Mesh, Matrix4x4 ToPlant)
{
    public static PlantPart[] Of(SceneObject? template) =>
    [
        .. from look in template?.GetAllInChildren<MeshRenderer>() ?? []
           where look is { Enabled: true, Mesh: not null }
           select new PlantPart(look, look.Mesh!, look.Object.WorldMatrix * Matrix4x4.CreateTranslation(-template!.Position)),
    ];

    public Matrix4x4 PlacedAt(Vector3 foot, float yawDegrees, float width, float height)
    {
        var pose = Matrix4x4.CreateScale(width, height, width) * Matrix4x4.CreateRotationY(yawDegrees * Maths.DegreesToRadians);
        pose.Translation = foot;
        return ToPlant * pose;
    }
}
