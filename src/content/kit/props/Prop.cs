namespace Murrel.Content;

/// <summary>A thing modelled once with a <see cref="MeshBuilder"/> and placed any number of times. List it in a scene's assets.</summary>
public sealed class Prop(string name, Action<MeshBuilder> model, Material? material = null) : Asset
{
    private readonly Asset<Mesh> close = Modelled(name, model, 1.75f);
    private readonly Asset<Mesh> usual = Modelled(name, model, 1f);
    private readonly Asset<Mesh> far = Modelled(name, model, 0.5f);

    public Material Material => material ?? Finish.Vinyl;

    public Mesh Mesh => usual;

    /// <summary>About three times the triangles, for something that stands large in the picture.</summary>
    public Mesh CloseMesh => close;

    /// <summary>About a quarter of the triangles.</summary>
    public Mesh FarMesh => far;

    public override bool IsMade => usual.IsMade && far.IsMade;

    public override void Make()
    {
        usual.Make();
        far.Make();
    }

    public MeshRenderer Renderer(PropDetail detail = PropDetail.Usual) => new(MeshOf(detail), Material);

    /// <summary>A new object outside the scene that shows this prop.</summary>
    public SceneObject At(Vector3 position = default, float scale = 1f, float yaw = 0f, PropDetail detail = PropDetail.Usual) =>
        new SceneObject(name)
        {
            LocalPosition = position,
            LocalScale = new(scale),
            LocalRotation = Rotations.Yaw(yaw),
        }.With(Renderer(detail));

    /// <summary>An empty field for many unmoving copies, which grow simpler beyond <paramref name="farFrom"/> metres.</summary>
    public InstanceField Field(float farFrom = 25f, float drawDistance = float.PositiveInfinity, bool castsShadows = true) =>
        new(Mesh, Material) { DetailLevels = [new(farFrom, FarMesh)], DrawDistance = drawDistance, CastsShadows = castsShadows };

    public Mesh MeshOf(PropDetail detail) => detail switch { PropDetail.Close => close, PropDetail.Far => far, _ => usual };

    private static Asset<Mesh> Modelled(string name, Action<MeshBuilder> model, float detail) => Of(() =>
    {
        var builder = new MeshBuilder(detail);
        model(builder);
        return builder.Build(name);
    });
}

/// <summary>How finely a <see cref="Prop"/> is drawn.</summary>
public enum PropDetail { Usual, Close, Far }
