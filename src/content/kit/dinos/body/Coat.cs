/*
 * Works out the colour of a point on the skin by laying paints over one another. DinoModel.Paint
 * makes a coat for a scheme and hands At to the atlas. The constructor prepares the shapes that
 * bound the belly, bib, beak and mouth; At then runs Hide, Belly, the marks and, near the head,
 * Face, passing the colour so far along. Later paints cover earlier ones, so the order matters.
 * Distances are negative inside a shape, and Over turns them into soft edges.
 */
using System.Runtime.CompilerServices;

namespace Murrel.Content;

/// <summary>Paints a scheme on a body: the colour of any point of the cast surface, with edges one pixel soft.</summary>
internal sealed class Coat
{
    private const float RibSpacing = 0.095f;

    private static readonly Color Blush = Color.Hex(0xFF8B94);
    private static readonly Color Lips = Color.Hex(0x5E1A2C);
    private static readonly Color Gums = Color.Hex(0xE2506A);
    private static readonly Color Throat = Color.Hex(0x8E2142);

    private readonly Anatomy anatomy;
    private readonly HeadPlan head;
    private readonly ColourScheme scheme;
    private readonly Color[] swatches;
    private readonly Markings markings;
    private readonly Shape belly;
    private readonly Shape bib;
    private readonly Shape beak;
    private readonly Shape slit;
    private readonly Shape hollow;
    private readonly Shape[] freckles;
    private readonly float pixel;

    /// <summary>
    /// The gap must be the one the body was cast with, so that the painted lips fall on the slit
    /// carved there.
    /// </summary>
    public Coat(Anatomy anatomy, ColourScheme scheme, float pixel, float mouthGap)
    {
        (this.anatomy, head, this.scheme, this.pixel) = (anatomy, anatomy.Plan.Head, scheme, pixel);
        // Looked up by the number of a swatch, which works only while the enum counts up from 0
        // without holes.
        swatches = [.. Enum.GetValues<Swatch>().Select(swatch => scheme[swatch])];
        markings = new(anatomy, scheme.Pattern);
        belly = Shape.Tube([.. Enumerable.Range(1, 12).Select(i => BellyKnot(anatomy.Spine.At(i * 0.075f)))]);
        bib = head.Egg(new(head.Chin.Centre + new Vector3(0, 0.05f, 0.2f),
            new(head.Chin.Radii.X + 0.16f, 0.72f, head.Chin.Radii.Z + 0.26f)));
        beak = head.Egg(new(head.Snout.Centre + new Vector3(0, -0.16f, 0.42f), new(0.76f, 0.54f, 1)));
        // Markings keeps these patterns off the face, so a few freckles carry them on there.
        freckles = scheme.Pattern is Pattern.Spots or Pattern.Diamonds
            ? [Freckle(64, 27, 0.1f), Freckle(68, 12, 0.065f), Freckle(57, 42, 0.06f)] : [];
        (slit, hollow) = (anatomy.Face.Mouth.Slit(mouthGap), anatomy.Face.Mouth.Hollow);

        Shape Freckle(float yaw, float pitch, float radius) => Shape.Ball(anatomy.Face.Toward(yaw, pitch), radius * head.Size);
    }

    public IReadOnlyList<Color> Swatches => swatches;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Color At(Vector3 point)
    {
        // Folds the left side onto the right, where the landmarks are. The marks below take the
        // unfolded point, so they can differ from side to side.
        var p = point with { X = MathF.Abs(point.X) };
        var (along, round) = anatomy.Spine.Locate(p);
        var colour = Hide(p, along, round);
        colour = Belly(p, along, colour);
        foreach (var (shape, swatch) in anatomy.Marks)
        {
            if (Vector3.Distance(point, shape.Centre) < shape.Reach + pixel)
                colour = Over(colour, swatches[(int)swatch], shape.Distance(point));
        }

        return Vector3.Distance(p, head.Centre) < head.Size * 2.2f ? Face(p, colour) : colour;
    }

    /// <summary>A tube sunk into the underside: where it breaks the surface is the belly.</summary>
    private Vector4 BellyKnot(Spine.Station station)
    {
        var radius = station.Along < head.Size ? anatomy.Plan.Neck[^1].W : station.Radius;
        var depth = Vector3.Distance(station.Centre, anatomy.Clay.Exit(station.Centre, -station.Back));
        // With a depth equal to the radius r and a belly width of 1, the knot lies 0.66r down and
        // reaches 1.38r, so it breaks through the skin.
        return new(station.Centre - station.Back * MathF.Min(depth, radius * 1.25f) * 0.66f, radius * 0.72f * anatomy.Plan.BellyWidth);
    }

    /// <summary>
    /// Full paint from 0.75 pixels inside the edge, half at the edge, none from 0.75 pixels
    /// outside; float.MaxValue thus means no paint.
    /// </summary>
    private Color Over(Color under, Color paint, float distance) => Maths.Lerp(under, paint, 0.5f - distance / (1.5f * pixel));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Color Hide(Vector3 p, float along, float round)
    {
        var body = swatches[(int)Swatch.Body];
        if (scheme.Pattern == Pattern.Rainbow)
        {
            // The hue makes one turn along the body, from 0.72 to 1.72, and the remainder wraps it
            // below 1; the share of round slants the bands.
            var hue = 0.72f + Ease.Linear.Between(head.Size * 0.5f, anatomy.Spine.Length * 0.9f, along + round * 0.1f);
            return Maths.Lerp(body, Color.FromHsv(hue % 1, 0.58f, 1), Ease.InOutSine.Between(head.Size * 0.4f, head.Size * 0.8f, along));
        }

        // Darker along the back, as if sprayed.
        var sprayed = Maths.Lerp(body, body * Maths.Lerp(body, Color.White, 0.45f), 1 - Ease.InOutSine.Between(0.05f, 0.55f, round));
        return Over(sprayed, swatches[(int)Swatch.Marking], markings.Distance(p, along, round));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Color Belly(Vector3 p, float along, Color colour)
    {
        var pale = swatches[(int)Swatch.Belly];
        // The larger of two distances keeps only what lies in both shapes, so the pale paint stops
        // at the lips. A beaked head gets no bib: 1 is far outside.
        var toBib = head.HasBeak ? 1 : MathF.Max(bib.Distance(p), anatomy.Face.Mouth.Above(p));
        var toBelly = MathF.Max(belly.Distance(p), anatomy.Face.Mouth.Above(p));
        if (MathF.Min(toBelly, toBib) > 0.05f)
            return colour;

        // The belly stops where a limb begins.
        toBelly = -Shape.SmoothMin(-toBelly, 0.035f - anatomy.Trunk.Distance(p), 0.03f);
        // A groove runs through the middle of each spacing: at 0.0475 along, the distance is
        // -0.004, inside it; at 0.095 it is 0.0435, well outside.
        var toRib = MathF.Abs(along / RibSpacing % 1 - 0.5f) * RibSpacing - 0.004f;
        var rib = Maths.Lerp(pale, pale * pale * new Color(0.93f, 0.88f, 0.84f), Ease.Linear.Between(0.02f, 0.1f, toBib));
        return Over(colour, Over(pale, rib, toRib), Shape.SmoothMin(toBelly, toBib, 0.04f));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Color Face(Vector3 p, Color colour)
    {
        var (face, size) = (anatomy.Face, head.Size);
        var muzzle = 1 - Ease.InOutSine.Between(0.2f, 0.95f, Vector3.Distance(p, face.Mouth.Front) / size);
        colour = Maths.Lerp(colour, swatches[(int)Swatch.Belly], muzzle * 0.22f);
        colour = Over(colour, swatches[(int)Swatch.Accent], head.HasBeak ? beak.Distance(p) : float.MaxValue);
        if (scheme.Blushes)
        {
            var fromBlush = ((p - face.Blush) * new Vector3(1, 1.35f, 1)).Length() / size;
            colour = Maths.Lerp(colour, Blush, 0.85f * (1 - Ease.InOutSine.Between(0.13f, 0.24f, fromBlush)));
        }

        foreach (var freckle in freckles)
            colour = Over(colour, swatches[(int)Swatch.Marking], freckle.Distance(p));

        var dark = colour * swatches[(int)Swatch.Brow];
        colour = Over(colour, dark, ((p - face.Nostril) * new Vector3(1, 0.9f, 0.6f)).Length() - 0.05f * size);
        // Solid has no mouth carved in it, so the depth below it tells lip from lining: all lip
        // down to 0.012, all lining from 0.035.
        var inside = Ease.Linear.Between(0.012f, 0.035f, -anatomy.Face.Solid.Distance(p));
        var deep = 1 - Ease.InOutSine.Between(0, 0.5f * size, -face.Mouth.Behind(p));
        var mouth = Maths.Lerp(Lips, Maths.Lerp(Gums, Throat, deep), inside);
        // Painted last so that nothing covers the mouth; the offsets widen it a little beyond the
        // carved edges.
        return Over(colour, mouth, MathF.Min(slit.Distance(p) - 0.011f, hollow.Distance(p) - 0.02f));
    }
}
