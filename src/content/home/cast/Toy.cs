namespace Murrel.Content.Home;

/// <summary>Something that appears in a home: a plain prop, or a little animal whose limb swings by itself. It faces +z.</summary>
public sealed class Toy(Prop body)
{
    private const string BodyName = "Body";
    private const float Breath = 0.025f;

    private Asset<AnimationClip>? life;
    private Prop? mirrored;

    public Prop Body => body;

    /// <summary>A wing, a claw or a tail, modelled round its joint.</summary>
    public Prop? Limb { get; init; }

    /// <summary>Where the limb is joined on. Off the middle, there is a mirrored limb on the other side.</summary>
    public Vector3 Joint { get; init; }

    /// <summary>The limb's swing either way, in Euler degrees.</summary>
    public Vector3 Swing { get; init; }

    /// <summary>The seconds of one swing and one breath; 0 for a thing that is not alive.</summary>
    public float Beat { get; init; }

    /// <summary>The heading at which it is best recognised in a picture.</summary>
    public float BestSide { get; init; } = 205;

    private float[] Sides => Limb is null ? [] : Joint.X == 0 ? [1] : [1, -1];

    public static implicit operator Toy(Prop prop) => new(prop);

    /// <summary>A new object outside the scene.</summary>
    public SceneObject At(Vector3 position = default, float scale = 1, float yaw = 0, PropDetail detail = PropDetail.Close)
    {
        var toy = new SceneObject("Toy") { LocalPosition = position, LocalScale = new(scale), LocalRotation = Rotations.Yaw(yaw) };
        var trunk = toy.AddChild(BodyName).With(body.Renderer(detail));
        foreach (var side in Sides)
        {
            var socket = trunk.AddChild("Socket", Joint with { X = Joint.X * side });
            socket.AddChild($"Limb{side}").With(side > 0 ? Limb!.Renderer(detail) : MirroredLimb(Limb!).Renderer(detail));
        }

        return Beat > 0 ? toy.With(new ClipPlayer(life ??= Asset.Of(Life)) { PlaysOnEnable = true }) : toy;
    }

    /// <summary>The whole toy in one mesh, for a picture of it.</summary>
    public void Model(MeshBuilder m)
    {
        m.Add(body.CloseMesh);
        foreach (var side in Sides)
        {
            using (m.At(Joint with { X = Joint.X * side }, Quaternion.Identity, new(side, 1, 1)))
                m.Add(Limb!.CloseMesh);
        }
    }

    private Prop MirroredLimb(Prop limb) => mirrored ??= new Prop("Limb", m =>
    {
        using (m.At(Vector3.Zero, Quaternion.Identity, new(-1, 1, 1)))
            m.Add(limb);
    }, limb.Material);

    private AnimationClip Life()
    {
        float Wave(float time) => MathF.Sin(MathF.Tau * time / Beat);
        var clip = new AnimationClip("Life", Beat, WrapMode.Loop, samplesPerSecond: (int)(16 / Beat) + 1)
            .Scale(BodyName, time => Vector3.One + new Vector3(-0.5f, 1, -0.5f) * Breath * Wave(time));
        foreach (var side in Sides)
            clip.Euler($"Limb{side}", time => Swing * new Vector3(1, side, side) * Wave(time));
        return clip;
    }
}
