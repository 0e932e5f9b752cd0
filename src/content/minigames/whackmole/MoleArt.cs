/*
 * Models the moles from a table of fur colours and hats. Kinds turns each entry into two props
 * that run through the same chain of Body, eyes and hat on one MeshBuilder and differ only in the
 * eyes, so a struck mole's double matches it. Body and the eye methods return the builder so that
 * the calls nest; a hat ends the chain. Faces are modelled towards -z, and paired features are
 * built on the +x side and doubled by Mirrored.
 */
namespace Murrel.Content.WhackMole;

/// <summary>The moles: each stands on its origin, faces -z and is just short enough to hide in its hole.</summary>
internal static class MoleArt
{
    /// <summary>
    /// Radius is the widest point of the outline. MoleAntics widens it by 1.12 to about 0.72, still
    /// inside the 0.76 lip of the mound in Garden.
    /// </summary>
    private const float Radius = 0.64f, Height = 1.32f;
    private const float EyeHeight = 0.98f, EyeApart = 0.23f, EyeDepth = -0.5f;

    /// <summary>
    /// Must stay above Kinds, which reads it during static initialisation. A new entry needs no
    /// other change, since the scene takes both its assets and the number of kinds from Kinds.
    /// </summary>
    private static readonly (Color Fur, Action<MeshBuilder> Hat)[] Characters =
    [
        (Color.Hex(0xB07A52), MinersHelmet), (Color.Hex(0x8E86A8), Daisy), (Color.Hex(0xD29A5C), Sprout), (Color.Hex(0x8A6552), Spectacles),
    ];

    /// <summary>Each kind as it pops up, and as it looks after a blow.</summary>
    public static IReadOnlyList<(Prop Awake, Prop Dazed)> Kinds { get; } =
    [
        .. Characters.Select(mole => (
            new Prop("MoleBody", m => mole.Hat(OpenEyes(Body(m, mole.Fur)))),
            new Prop("DazedMole", m => mole.Hat(CrossedEyes(Body(m, mole.Fur)))))),
    ];

    private static MeshBuilder Body(MeshBuilder m, Color fur)
    {
        // Radius and height from the foot up; the last point lies on the axis and closes the
        // crown.
        Vector2[] profile =
            [new(0.58f, 0), new(Radius, 0.3f), new(0.62f, 0.65f), new(0.56f, 0.95f), new(0.43f, 1.17f), new(0.23f, 1.29f), new(0, Height)];
        return m.Lathe(Vector3.Zero, profile, Paint.ByHeight(0, fur.Deeper(0.3f), Height, fur.Lighter(0.12f)), 16)
            .Ball(new(0, 0.22f, -0.42f), new Vector3(0.38f, 0.3f, 0.24f), fur.Lighter(0.6f), 10)
            .Ball(new(0, 0.58f, -0.6f), new Vector3(0.13f, 0.1f, 0.06f), Palette.Cherry.Deeper(0.8f), 8)
            .Ball(new(0, 0.83f, -0.74f), new Vector3(0.15f, 0.11f, 0.12f), Palette.Pink.Deeper(0.15f), 10)
            .Mirrored(() => m
                .Ball(new(0.12f, 0.72f, -0.6f), new Vector3(0.18f, 0.13f, 0.14f), Palette.Cream, 10)
                .Box(new(0.052f, 0.57f, -0.68f), new(0.09f, 0.15f, 0.04f), Color.White, 0)
                .Ball(new(0.41f, 0.76f, -0.43f), new Vector3(0.1f, 0.07f, 0.06f), Palette.Coral.Lighter(0.25f), 6)
                .Ball(new(0.43f, 1.16f, 0), new Vector3(0.14f, 0.14f, 0.08f), fur.Deeper(0.25f), 8)
                .Ball(new(0.4f, 0.36f, -0.6f), new Vector3(0.17f, 0.11f, 0.17f), Palette.Pink.Lighter(0.35f), 8));
    }

    /// <summary>
    /// Each layer reaches further towards -z than the one before, white to -0.55, pupil to -0.57
    /// and glint to about -0.58, or it would be buried in the layer beneath.
    /// </summary>
    private static MeshBuilder OpenEyes(MeshBuilder m) => m.Mirrored(() => m
        .Ball(new(EyeApart, EyeHeight, EyeDepth + 0.05f), new Vector3(0.135f, 0.155f, 0.1f), Color.White, 10)
        .Ball(new(EyeApart - 0.015f, EyeHeight + 0.01f, EyeDepth - 0.01f), new Vector3(0.09f, 0.11f, 0.06f), Palette.Ink.Deeper(0.5f), 8)
        .Ball(new(EyeApart + 0.005f, EyeHeight + 0.07f, EyeDepth - 0.05f), 0.034f, Color.White, 5));

    /// <summary>
    /// The outer Mirrored makes the second eye; the inner one flips the single rod within the eye's
    /// own frame, which gives the other stroke of the cross.
    /// </summary>
    private static MeshBuilder CrossedEyes(MeshBuilder m) => m.Mirrored(() =>
    {
        // The tilted frame ends with the using, so the hat that follows is modelled upright again.
        using (m.At(new(EyeApart, EyeHeight, EyeDepth - 0.04f), new(22, -18, 0)))
            m.Mirrored(() => m.Rod(new(-0.1f, -0.1f, 0), new(0.1f, 0.1f, 0), 0.032f, Palette.Ink, 5));
    });

    /// <summary>
    /// The brim is 0.56 wide where the head is only 0.43, so the helmet stands clear of the fur all
    /// round.
    /// </summary>
    private static void MinersHelmet(MeshBuilder m) => m
        .Lathe(new(0, 1.17f, 0.04f), [new(0.56f, 0), new(0.46f, 0.06f), new(0.4f, 0.22f), new(0.24f, 0.34f), new(0, 0.38f)],
            Palette.Sun, 14)
        .Ball(new(0, 1.35f, -0.36f), new Vector3(0.13f, 0.12f, 0.09f), Palette.Snow, 8);

    private static void Daisy(MeshBuilder m)
    {
        using (m.At(new(0.24f, 1.32f, -0.18f), new(45, -15, 0)))
            m.Cushion(Vector3.Zero, Outlines.Blossom(0.28f), 0.1f, Palette.Pink).Ball(new(0, 0, -0.04f), 0.085f, Palette.Sun, 6);
    }

    /// <summary>
    /// One leaf raised by 32 degrees and its mirror image form a V. The inner ends come down to
    /// about y = 1.31, just under the crown at 1.32, so they look attached.
    /// </summary>
    private static void Sprout(MeshBuilder m) => m.Mirrored(() =>
    {
        using (m.At(new(0.17f, 1.43f, 0), new(0, 0, 32)))
            m.Ball(Vector3.Zero, new Vector3(0.22f, 0.07f, 0.13f), Palette.Leaf, 8);
    });

    /// <summary>
    /// Rings lie flat by default, so the pitch of -72 stands them up before the eyes. Centred 0.22
    /// from the middle with a radius of 0.19 and a rim of 0.035, the two just touch over the nose.
    /// </summary>
    private static void Spectacles(MeshBuilder m) => m.Mirrored(() =>
    {
        using (m.At(new(EyeApart - 0.01f, EyeHeight + 0.02f, EyeDepth - 0.06f), new(-72, -10, 0)))
            m.Ring(Vector3.Zero, 0.19f, 0.035f, Palette.Cherry, 12);
    });
}
