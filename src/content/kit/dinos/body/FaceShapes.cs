namespace Murrel.Content;

/// <summary>
/// The blend shapes of a close-up, by name. Those that close the eyes lift the cheeks, and <see cref="Dino"/> turns the lids with them.
/// </summary>
public static class FaceShapes
{
    public const string Smile = nameof(Smile);
    public const string Frown = nameof(Frown);
    public const string PuffedCheeks = nameof(PuffedCheeks);
    public const string FullBelly = nameof(FullBelly);
    public const string Sniff = nameof(Sniff);
    public const string Pucker = nameof(Pucker);
    public const string WinkLeft = nameof(WinkLeft);
    public const string WinkRight = nameof(WinkRight);

    /// <summary>Held for sleep; its index is the plan's <see cref="BodyPlan.EyesClosedShape"/>.</summary>
    public const string EyesClosed = nameof(EyesClosed);

    /// <summary>Closes the eyes too; always the last, number 9.</summary>
    public const string Blink = nameof(Blink);

    /// <summary>The names in the order of a plan's mesh.</summary>
    public static List<string> Of(BodyPlan plan)
    {
        List<string> names = [Smile, Frown, PuffedCheeks, FullBelly, Sniff, Pucker, WinkLeft, WinkRight, Blink];
        names.Insert(plan.EyesClosedShape, EyesClosed);
        return names;
    }

    /// <summary>Only the first <paramref name="softVertices"/> move; eyes, horns and the like keep their shape.</summary>
    internal static IEnumerable<BlendShape> Make(Anatomy anatomy, Vector3[] positions, int softVertices) =>
        Of(anatomy.Plan).AsParallel().AsOrdered().Select(name =>
        {
            var offset = Offset(anatomy, name);
            var offsets = new Vector3[positions.Length];
            for (var i = 0; i < softVertices; i++)
            {
                var side = positions[i].X < 0 ? Side.Left : Side.Right;
                var isOtherEye = name == side.Pick(WinkRight, WinkLeft);
                offsets[i] = isOtherEye ? default : side.Of(offset(side.Of(positions[i])));
            }

            return new BlendShape(name, offsets);
        });

    /// <summary>How far a shape moves each point of the right side.</summary>
    private static Func<Vector3, Vector3> Offset(Anatomy anatomy, string name)
    {
        var (face, head, hips) = (anatomy.Face, anatomy.Plan.Head, anatomy.Plan.Hips);
        var tummy = anatomy.Skeleton[Bone.Belly];
        var cheek = head.At(head.Cheek.Centre);
        return name switch
        {
            Smile => Pull(face.MouthCorner, 0.55f, new(0.04f, 0.13f, -0.04f)),
            Frown => Pull(face.MouthCorner, 0.7f, new(0, -0.27f, 0.02f)),
            PuffedCheeks => p => (p - cheek) * 0.3f
                * MathF.Min(1.15f * Near(p, cheek + new Vector3(0.42f, -0.15f, 0.25f) * head.Size, 0.85f * head.Size), 1),
            FullBelly => p => (p - tummy) * 0.3f * Near(p, tummy + new Vector3(0, -0.2f, 0.8f) * hips.W, 1.35f * hips.W),
            Sniff => Pull(face.Nostril, 0.45f, new(0, 0.09f, -0.03f)),
            Pucker => Pull(face.Lip(0), 0.6f, new(0, 0, 0.14f)),
            _ => Pull(face.Blush, 0.35f, new(0, 0.035f, 0.015f)),
        };

        Func<Vector3, Vector3> Pull(Vector3 centre, float reach, Vector3 by) => p => by * head.Size * Near(p, centre, reach * head.Size);
    }

    private static float Near(Vector3 p, Vector3 centre, float reach) => 1 - Ease.InOutSine.Between(0, reach, Vector3.Distance(p, centre));
}
