/*
 * Builds the meshes of one dinosaur at one level of detail, then paints as many skins for them as
 * are asked for. The constructor carves and casts the clay, unwraps the cast into an atlas,
 * presses the lips shut and appends the trimmings, while Paint later colours that same atlas
 * through a Coat. Cast, atlas and coat share one budget, whose mouth gap must agree in carving,
 * shutting and painting.
 */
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
        var cast = Cast();
        // Made from the cast while its lips are still apart, which is where Coat expects the slit;
        // only the mesh is pressed shut.
        atlas = new(cast, budget.TextureSize);
        var body = atlas.Unwrapped().Change(vertex => vertex with { Position = mouth.Shut(vertex.Position, budget.MouthGap) });
        // Append adds to the body itself. Blend shapes move just the vertices counted here, so
        // teeth and tongue must go in before the count, and lids, claws and features after it.
        var softVertices = body.Append(Trim(FaceTrimmings.AddTeethAndTongue)).Vertices.Count;
        body.Append(Trim(FaceTrimmings.AddLidsAndBrows)).Append(Trim(AddClaws)).Append(Trim(AddFeatures));
        var eyes = Trim(FaceTrimmings.AddEyeballs);
        var bindPoses = anatomy.Skeleton.BindPoses();
        Shadow = detail == DinoDetail.Far ? null : ShadowOf(cast).ToMesh(bindPoses);
        if (detail == DinoDetail.CloseUp)
        {
            (Body, Eyes) = (body.ToMesh(bindPoses), eyes.ToMesh(bindPoses));
            Body.BlendShapes.AddRange(FaceShapes.Make(anatomy, Body.Positions, softVertices));
            // A close-up is not Far, so its shadow exists. All its vertices are soft, features
            // included.
            Shadow!.BlendShapes.AddRange(FaceShapes.Make(anatomy, Shadow.Positions, Shadow.Positions.Length));
        }
        else
        {
            Body = body.Append(eyes).ToMesh(bindPoses);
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

    private Shell Cast()
    {
        const float LipWidth = 0.035f;
        var mouth = anatomy.Face.Mouth;
        var (slit, hollow) = (mouth.Slit(budget.MouthGap), mouth.Hollow);
        var lips = slit.Grown(LipWidth).Without(anatomy.Face.Solid.Grown(-LipWidth));
        // Carves a copy, because Coat and the landmarks still measure the whole clay. The focus is
        // the band of skin around the slit.
        return anatomy.Clay.Copy().Carve(slit, LipWidth).Carve(hollow, 0.03f)
            .Cast(budget.BodyTriangles, budget.Cell, Skeleton.Bones.Length, focus: lips)
            .Change(Brighten);

        // The mouth is painted as dark as it should be; shaded as the narrow slit it is cast as, it would be black.
        ShellVertex Brighten(ShellVertex vertex)
        {
            // This is 0 up to 0.035 from the mouth, where the vertex turns white, and 1 from 0.07,
            // where it keeps its shading.
            var outside =
                Maths.SmoothRamp(LipWidth, 2 * LipWidth, MathF.Min(slit.Distance(vertex.Position), hollow.Distance(vertex.Position)));
            return vertex with { Colour = Maths.Lerp(Color.White, vertex.Colour, outside) };
        }
    }

    /// <summary>A rough stand-in, shrunk to lie inside the body so that it does not shade it.</summary>
    private Shell ShadowOf(Shell cast)
    {
        var features = Trim(AddFeatures, coarsening: 0.4f);
        // A hero's 4000 triangles give a target of 971 before the features are added; each vertex
        // then sinks half a cell, 0.014, along its normal.
        return Simplifier.Reduce(cast, budget.BodyTriangles / 7 + 400).Append(features).Change(vertex => vertex with
        {
            Position = anatomy.Face.Mouth.Shut(vertex.Position, budget.MouthGap) - vertex.Normal * budget.Cell * 0.5f,
        });
    }

    private Shell Trim(Action<Trimmer> add, float coarsening = 1)
    {
        var trimmer = new Trimmer(anatomy, atlas, budget with { Fineness = budget.Fineness * coarsening });
        add(trimmer);
        return trimmer.Shell;
    }

    private void AddClaws(Trimmer trimmer)
    {
        foreach (var (bone, root, reach, radius) in trimmer.ShowsSmallParts ? anatomy.Claws : [])
            trimmer.Add(trimmer.Spike(root, reach, radius, bluntness: 0.6f, flat: Vector3.UnitY), Swatch.Horn, bone);
    }

    private void AddFeatures(Trimmer trimmer)
    {
        foreach (var feature in anatomy.Plan.Features)
            feature.Trim(trimmer);
    }
}
