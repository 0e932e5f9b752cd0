namespace Murrel.Content;

/// <summary>A plan cast at one level of detail: its meshes, and the means to paint skins for them.</summary>
internal sealed class DinoModel
{
    private readonly Anatomy anatomy;
    private readonly DetailBudget budget;
    private readonly Atlas atlas;

    public DinoModel(Anatomy anatomy, DinoDetail detail)
    {
        (this.anatomy, budget) = (anatomy, DetailBudget.Of(detail));
        var mouth = anatomy.Face.Mouth;
        var cast = anatomy.Clay.Copy().Carve(mouth.Slit(budget.MouthGap), 0.022f).Carve(mouth.Hollow, 0.03f)
            .Cast(budget.BodyTriangles, budget.Cell, Skeleton.Bones.Length);
        atlas = new(cast, budget.TextureSize);
        var body = atlas.Unwrapped().Change(vertex => vertex with { Position = mouth.Shut(vertex.Position, budget.MouthGap) });
        var softVertices = body.Vertices.Count;
        body.Append(Trimmings());

        var eyes = new Trimmer(anatomy, atlas, budget);
        FaceTrimmings.AddEyeballs(eyes);
        var bindPoses = anatomy.Skeleton.BindPoses();
        Shadow = detail == DinoDetail.Far ? null : ShadowOf(cast).ToMesh(bindPoses);
        if (detail == DinoDetail.CloseUp)
        {
            (Body, Eyes) = (body.ToMesh(bindPoses), eyes.Shell.ToMesh(bindPoses));
            Body.BlendShapes.AddRange(FaceShapes.Make(anatomy, Body.Positions, softVertices));
        }
        else
        {
            Body = body.Append(eyes.Shell).ToMesh(bindPoses);
        }
    }

    public Mesh Body { get; }

    /// <summary>A close-up's eyes are apart from its body, to be glossier.</summary>
    public Mesh? Eyes { get; }

    public Mesh? Shadow { get; }

    public Material Paint(ColourScheme scheme)
    {
        var coat = new Coat(anatomy, scheme, atlas.Pixel, budget.MouthGap);
        return new Material { Name = scheme.Name, Texture = atlas.Paint(coat.At, coat.Swatches), Gloss = scheme.Gloss, Rim = 0.35f };
    }

    /// <summary>A rough stand-in, shrunk to lie inside the body so that it does not shade it.</summary>
    private Shell ShadowOf(Shell cast)
    {
        var features = new Trimmer(anatomy, atlas, budget with { Fineness = budget.Fineness * 0.4f });
        foreach (var feature in anatomy.Plan.Features)
        {
            feature.Trim(features);
        }

        return Simplifier.Reduce(cast, budget.BodyTriangles / 7 + 400).Append(features.Shell).Change(vertex => vertex with
        {
            Position = anatomy.Face.Mouth.Shut(vertex.Position, budget.MouthGap) - vertex.Normal * budget.Cell * 0.5f,
        });
    }

    private Shell Trimmings()
    {
        var trimmer = new Trimmer(anatomy, atlas, budget);
        FaceTrimmings.AddLidsAndBrows(trimmer);
        if (trimmer.ShowsSmallParts)
        {
            FaceTrimmings.AddTeethAndTongue(trimmer);
            foreach (var (bone, root, reach, radius) in anatomy.Claws)
            {
                trimmer.Add(trimmer.Spike(root, reach, radius, bluntness: 0.6f, flat: Vector3.UnitY), Swatch.Horn, bone);
            }
        }

        foreach (var feature in anatomy.Plan.Features)
        {
            feature.Trim(trimmer);
        }

        return trimmer.Shell;
    }
}
