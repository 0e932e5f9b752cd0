/*
 * Adds the parts of the face that are not cast in clay, each bound to the bone that moves it.
 * DinoModel calls the three Add methods with a Trimmer, teeth and tongue first, since those deform
 * with the face. Eyeballs, catch-lights and lids are all bands of a ball made by Zone, sized and
 * turned by Turned and then placed by the socket's matrix. Landmarks are known for the right side
 * only, so Side.Of carries points and bones across to the left.
 */
namespace Murrel.Content;

/// <summary>Eyes, lids, brows, teeth and tongue. An eye is built as a unit ball looking along +z, which its socket makes oval.</summary>
internal static class FaceTrimmings
{
    private const float PupilAngle = 36;
    private const float IrisAngle = 54;

    private static readonly Color Ink = Color.Hex(0x1C1220);
    private static readonly Color Tongue = Color.Hex(0xFF8C9C);

    /// <summary>Brighter than white, so that a catch-light still shines in the shade.</summary>
    private static readonly Color Glint = new(1.6f, 1.6f, 1.6f);

    public static void AddEyeballs(Trimmer trimmer)
    {
        var iris = trimmer.Anatomy.Plan.Head.Iris;
        var columns = trimmer.Segments(36, 8);
        foreach (var side in Side.Both)
        {
            var socket = trimmer.Anatomy.Skeleton.ToBody(side.Of(Bone.RightSocket));
            // The bands run back from the front pole: pupil to 36 degrees, iris to 51, its dark
            // rim to 54 and white to 125. Behind that the ball stays open.
            Band(0, PupilAngle, trimmer.Segments(4, 1), (_, _) => Ink);

            // Light gathers in the bottom of an iris, opposite the catch-light.
            Band(PupilAngle, IrisAngle - 3, trimmer.Segments(2, 1), (around, _) =>
                Maths.Lerp(Maths.Lerp(iris, Ink, 0.72f), Maths.Lerp(iris, Color.White, 0.16f),
                    0.5f - 0.55f * MathF.Sin(around * MathF.Tau)));
            Band(IrisAngle - 3, IrisAngle, 1, (_, _) => Maths.Lerp(iris, Ink, 0.8f));
            Band(IrisAngle, 125, trimmer.Segments(6, 2), (_, along) => Maths.Lerp(Color.White, Color.Hex(0xD5D8EA), along * 1.2f));
            // The yaw is 7 where the sign is 1 and 31 where it is -1, so the lights are not mirror
            // images: both eyes seem lit from one place.
            CatchLight(new(-17, 19 - side.Sign * 12, 0), 14);
            if (trimmer.ShowsSmallParts)
                CatchLight(new(20, -17 - side.Sign * 12, 0), 6.5f);

            void Band(float from, float to, int rows, Func<float, float, Color> colour) =>
                trimmer.Add(Zone(socket, columns, rows, from, to, colour), Swatch.White, side.Of(Bone.RightEye));

            // Bound to the socket, not the eye, so the light stays put as the eye turns. The scale
            // of 1.02 lifts it off the eyeball yet keeps it under the lids, which start at 1.04.
            void CatchLight(Vector3 turn, float angle) => trimmer.Add(
                Zone(Turned(turn, 1.02f) * socket, trimmer.Segments(18, 5), trimmer.Segments(2, 1), 0, angle, (_, _) => Glint),
                Swatch.White, side.Of(Bone.RightSocket));
        }
    }

    /// <summary>Each lid is half a ball with its edge level, so that turning it opens and shuts the eye.</summary>
    public static void AddLidsAndBrows(Trimmer trimmer)
    {
        const float LashLine = 81;
        var (face, head) = (trimmer.Anatomy.Face, trimmer.Anatomy.Plan.Head);
        var (columns, rows) = (trimmer.Segments(16, 5), trimmer.Segments(7, 3));
        // Flat facets sag inside the ball they approximate, by the cosine of half a segment's
        // angle each way. Dividing by both keeps the lids clear of the eyeball: 16 columns and 7
        // rows give about 1.05, while 5 and 3 give about 1.13.
        var clearance = 1.04f / MathF.Cos(MathF.PI / 2 / columns) / MathF.Cos(MathF.PI / 4 / rows);
        foreach (var side in Side.Both)
        {
            var socket = trimmer.Anatomy.Skeleton.ToBody(side.Of(Bone.RightSocket));
            // The pole is turned to the top. The extra 0.015 lets the upper lid pass outside the
            // lower one.
            var upper = Turned(new(-90, 0, 0), clearance + 0.015f) * socket;
            var lid = side.Of(Bone.RightUpperLid);
            trimmer.Add(Zone(upper, columns * 2, rows, 0, LashLine, (_, _) => Color.White), Swatch.Body, lid);
            // The last strip of the lid is the inked lash line, which runs one degree past level.
            trimmer.Add(Zone(upper, columns * 2, 1, LashLine, 91, (_, _) => Ink), Swatch.White, lid);
            if (!trimmer.ShowsSmallParts)
                continue;

            var lower = Turned(new(90, 0, 0), clearance) * socket;
            trimmer.Add(Zone(lower, columns * 2, rows, 0, 90, (_, _) => Color.White), Swatch.Body, side.Of(Bone.RightLowerLid));
            Vector4[] brow =
                [.. face.Brow.Zip([0.062f, 0.062f, 0.045f], (point, radius) => new Vector4(side.Of(point), radius * head.Size))];
            trimmer.Add(trimmer.Sausage(brow, 0.3f, flat: Vector3.UnitY), Swatch.Brow, side.Of(Bone.RightBrow));
            for (var lash = 0; lash < (head.Lashes ? 2 : 0); lash++)
            {
                var outward = Rotations.Euler(new Vector3(-4, side.Sign * (42 + 15 * lash), 0)) * Vector3.UnitZ;
                // Transformed as a direction, so the socket's position is left out; the root on
                // the next line is a point and includes it.
                var reach = Vector3.TransformNormal(outward * 0.26f + side.Of(new Vector3(0.2f, -0.14f, 0)), socket);
                var shape = trimmer.Spike(Vector3.Transform(outward * clearance, socket), reach, 0.026f * head.Size, flat: Vector3.UnitY);
                trimmer.Add(shape.Change(vertex => vertex with { Colour = Ink }), Swatch.White, lid);
            }
        }
    }

    public static void AddTeethAndTongue(Trimmer trimmer)
    {
        if (!trimmer.ShowsSmallParts)
            return;

        var (face, head) = (trimmer.Anatomy.Face, trimmer.Anatomy.Plan.Head);
        var gap = head.HasBeak ? 0.5f : 0.24f;
        var (root, tip) = (trimmer.Anatomy.Skeleton[Bone.Tongue], face.Lip(0) - new Vector3(0, 0.03f, gap) * head.Size);
        var width = head.Chin.Radii.X * head.Size * 0.66f;
        // The first knot lies behind the tongue's bone, which hides the back end deep in the
        // mouth.
        Vector4[] tongue = [new(root - Vector3.UnitZ * 0.25f * head.Size, width), new(Maths.Lerp(root, tip, 0.4f), width), new(tip, width)];
        trimmer.Add(trimmer.Sausage(tongue, thinness: 0.3f, flat: Vector3.UnitY, colour: Tongue), Swatch.White, Bone.Tongue);
        foreach (var side in Side.Both)
        {
            if (head.Fangs > 0)
                Tooth(side, 0.5f, Bone.Jaw, 0.08f, 0.22f);

            for (var tooth = 0; tooth < head.Teeth; tooth++)
            {
                // With fangs, the upper teeth share a fixed stretch of lip: four stand at about
                // 0.06, 0.16, 0.27 and 0.37, short of the jaw's fang at 0.5. Without fangs they
                // are 0.19 apart, however many there are.
                var round = (head.Fangs > 0 ? 0.42f / head.Teeth : 0.19f) * (tooth + 0.55f);
                // The last upper tooth becomes the fang, set closer to the lip than the others so
                // that it shows.
                var isFang = head.Fangs > 0 && tooth == head.Teeth - 1;
                Tooth(side, round, Bone.Head, isFang ? -head.Fangs : -0.075f, isFang ? 0.05f : 0.23f);
            }
        }

        void Tooth(Side side, float round, Bone bone, float length, float inset)
        {
            const float Gum = 0.06f;
            var lip = face.Lip(round);
            var outward = ((lip - face.Mouth.Middle) with { Y = 0 }).Normalized;
            // A positive length points up from the jaw, a negative one down from the skull. The
            // root is sunk the other way by Gum and the reach lengthened to match: a length of
            // -0.075 starts 0.06 above the lips and spans 0.135.
            var gum = face.Mouth.OnLips(lip - outward * inset * head.Size) - Vector3.UnitY * MathF.CopySign(Gum, length) * head.Size;
            var reach = Vector3.UnitY * (length + MathF.CopySign(Gum, length)) * head.Size;
            var shape = trimmer.Spike(side.Of(gum), reach, 0.074f * head.Size, bluntness: head.Fangs > 0 ? 0.62f : 0.35f);
            trimmer.Add(shape, Swatch.White, bone);
        }
    }

    /// <summary>
    /// The scale applies first, then the turn; callers multiply by the socket last, which makes the
    /// ball oval.
    /// </summary>
    private static Matrix4x4 Turned(Vector3 turn, float scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn));

    /// <summary>The band of a unit ball between two angles from its +z pole.</summary>
    private static Shell Zone(Matrix4x4 place, int columns, int rows, float from, float to, Func<float, float, Color> colour) =>
        Shell.Sheet(columns, rows, (around, along) =>
        {
            // Halfway along a band from 0 to 81 the angle is 40.5 degrees. A band from 0 closes to
            // a point at the pole, where the sine is 0.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(from + (to - from) * along));
            return Vector3.Transform(new(sin * MathF.Cos(around * MathF.Tau), sin * MathF.Sin(around * MathF.Tau), cos), place);
        }, colour);
}
