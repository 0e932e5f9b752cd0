namespace Murrel.Platform;

// How the particles look.
public sealed partial class ParticleEmitter
{
    /// <summary>The last share of its life, over which a particle fades (or a solid one shrinks) unless told how to end.</summary>
    private const float FadingShare = 0.35f;

    /// <summary>Multiplies the colour, over 0..1 of a particle's life.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies the size, over 0..1 of a particle's life.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Draws particles out along their path by this many seconds of their speed, for sparks and rain.</summary>
    public float Stretch { get; set; }

    /// <summary>Lays the pictures level instead of facing the camera, for ripples and shock waves.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>Shows each particle as a tumbling copy of this mesh.</summary>
    public Mesh? Mesh { get; set; }

    protected override Material DefaultMaterial => Mesh == null ? Texture.SoftDot.FlatMaterial : Material.Default;

    protected internal override void Submit(DrawList list)
    {
        if (ParticleCount == 0)
            return;
        if (Mesh == null)
            SubmitPictures(list);
        else
            SubmitMeshes(list, Mesh);
    }

    private void SubmitPictures(DrawList list)
    {
        var toWorld = ToWorld;
        var (right, up) = LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (list.View.Right, list.View.Up);
        var corners = list.AddQuads(ShownMaterial, ParticleCount, Bounds);
        foreach (ref var particle in Living)
        {
            var (size, color) = LookOf(particle);
            var centre = Vector3.Transform(particle.Position, toWorld);
            var (sin, cos) = float.SinCos(float.DegreesToRadians(particle.Angle));
            var (across, along) = ((right * cos + up * sin) * size, (up * cos - right * sin) * size);
            var travel = Stretch > 0 ? Vector3.TransformNormal(particle.Velocity + Drift, toWorld) : default;
            if (travel != default)
            {
                across = Vector3.Cross(travel, list.View.SightTo(centre)).Normalized * size;
                along = travel.Normalized * size + travel * Stretch;
            }

            Quad.Write(corners, centre, across / 2, along / 2, Rect.Unit, color);
            corners = corners[DrawList.CornersPerQuad..];
        }
    }

    private void SubmitMeshes(DrawList list, Mesh mesh)
    {
        var (toWorld, bounds) = (ToWorld, Bounds);
        foreach (ref var particle in Living)
        {
            var (size, color) = LookOf(particle);
            var axis = Vector3.Sin(new Vector3(1, 2.3f, 3.7f) * particle.Phase + Vector3.One).Normalized;
            var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(particle.Angle));
            pose.Translation = particle.Position;
            list.AddMesh(mesh, ShownMaterial, new(pose * toWorld, color, Flash), bounds);
        }
    }

    private (float Size, Color Color) LookOf(in Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        var left = MathF.Min(1, (1 - life) / FadingShare);
        var fades = ShownMaterial.IsSeeThrough;
        var size = SizeOverLife?.Evaluate(life) ?? (fades ? 1 : left);
        var color = ColorOverLife?.Evaluate(life) ?? new Color(1, 1, 1, fades ? left : 1);
        return (particle.Size * size, particle.Color * color * Tint);
    }
}
