/*
 * Models everything that floats in the river, with y = 0 as the waterline and faces turned to -Z,
 * toward the camera. BlocksScene makes one kind of block from each entry of Safe and Unsafe, so
 * adding a Prop to either array adds a block to the game. The safe ones share Pad, which draws the
 * leaf and then calls back for its passenger; each unsafe one has a builder method of its own.
 */
namespace Murrel.Content.Blocks;

/// <summary>What floats in the river, each round its waterline and under two metres across. All that is safe is green and flat.</summary>
internal static class RiverModels
{
    public static Prop[] Safe { get; } =
    [
        new("Lily", m => Pad(m, () => Blossom(m, Palette.Pink)), Finish.Treasure),
        new("Daisy", m => Pad(m, () => Blossom(m, Palette.Snow)), Finish.Treasure),
        new("Frog", m => Pad(m, () => Frog(m)), Finish.Treasure),
    ];

    public static Prop[] Unsafe { get; } = [new("Snapper", Snapper), new("Urchin", Urchin), new("Crab", Crab)];

    /// <summary>
    /// Five logs with centres from x = -0.66 to 0.66, sunk 0.03 below the waterline. It lies under
    /// the pet at the start.
    /// </summary>
    public static Prop Raft { get; } = new("Raft", m =>
    {
        for (var log = -2; log <= 2; log++)
            m.Rod(new(log * 0.33f, -0.03f, -0.6f), new(log * 0.33f, -0.03f, 0.6f), 0.18f, Paint.Shaded(Palette.Bark, Palette.Wood));
    });

    private static void Pad(MeshBuilder m, Action passenger)
    {
        // Pairs of radius and height, from the underside below the water, out round the raised lip
        // and in to the centre.
        Vector2[] dish = [new(0.74f, -0.1f), new(0.87f, 0.08f), new(0.83f, 0.17f), new(0.74f, 0.12f), new(0.4f, 0.11f), new(0, 0.13f)];
        // The veins lie at 0.135, a hair above the 0.13 of the centre, so that the leaf does not
        // cover them.
        m.Lathe(Vector3.Zero, dish, new Paint((point, _) => Maths.Lerp(Palette.Lime, Palette.Leaf, point.XZ.LengthSquared() * 1.1f)), 18)
            .Around(7, _ => m.Quad(new(0, 0.135f, 0.37f), Vector3.Right * 0.018f, Vector3.Forward * 0.3f, Palette.Lime.Lighter(0.4f)));
        // Sets the passenger behind and to the right, leaving the middle clear for the pet to land
        // on.
        using (m.At(new(0.52f, 0.14f, 0.4f)))
            passenger();
    }

    /// <summary>
    /// The 60 degree tilt turns the flower's Back side, which holds its yellow heart, mostly upward
    /// and partly to the camera.
    /// </summary>
    private static void Blossom(MeshBuilder m, Color petals)
    {
        using (m.At(Vector3.Up * 0.12f, new(60, 0, 0)))
            m.Cushion(Vector3.Zero, Outlines.Blossom(0.34f, 6), 0.14f, petals).Ball(Vector3.Back * 0.06f, 0.1f, Palette.Sun, 6);
    }

    private static void Frog(MeshBuilder m) => m
        .Ball(new(0, 0.12f, 0), new Vector3(0.23f, 0.17f, 0.22f), Palette.Sun, 8)
        .Mirrored(() => m.Ball(new(0.2f, 0.04f, -0.05f), new Vector3(0.09f, 0.07f, 0.15f), Palette.Gold, 6))
        .Stare(new(0.1f, 0.3f, -0.1f), 0.085f);

    private static void Snapper(MeshBuilder m)
    {
        var hide = Paint.Shaded(Color.Hex(0x47308C), Palette.Grape);
        m.Ball(new(0, 0.05f, 0.3f), new Vector3(0.5f, 0.38f, 0.45f), hide, 10)
            .Ball(new(0, 0, -0.25f), new Vector3(0.42f, 0.13f, 0.55f), Palette.Cherry, 8);
        // The upper jaw is built in a frame tipped by 24 degrees, so the mouth gapes toward the
        // camera. The teeth share that frame and stay fixed to the jaw if the angle changes.
        using (m.At(new(0, 0.2f, 0.15f), new(24, 0, 0)))
        {
            m.Ball(new(0, 0.04f, -0.42f), new Vector3(0.43f, 0.17f, 0.55f), hide, 10);
            // Headings are spread evenly about 180, the front of the mouth.
            foreach (var heading in (float[])[110, 138, 166, 194, 222, 250])
            {
                // Follows an ellipse slightly smaller than the jaw's 0.43 by 0.55 and shares its
                // centre, so the roots are buried in it.
                var root = Vector3.FromHeading(heading) * new Vector3(0.37f, 0, 0.48f) + Vector3.Back * 0.42f;
                m.Tube([root, root + Vector3.Down * 0.2f], 0.07f, 0.01f, Palette.Snow, 4);
            }
        }

        using (m.At(new(0, 0.52f, 0.3f), new(30, 0, 0)))
            m.Stare(new(0.2f, 0, 0), 0.18f, scowl: 20);
    }

    private static void Urchin(MeshBuilder m)
    {
        m.Ball(new(0, 0.12f, 0), 0.45f, Paint.Shaded(Color.Hex(0x3E2A66), Color.Hex(0xA34FB8)), 10);
        // Nine long spikes lean almost flat and five shorter ones stand steeper above them. Each
        // begins 0.38 from the centre, inside the body's radius of 0.45, so no gap shows.
        foreach (var (count, tilt) in ((int, float)[])[(9, 76), (5, 36)])
        {
            m.Around(count, _ =>
            {
                using (m.At(new(0, 0.12f, 0), new(tilt, 0, 0)))
                    m.Lathe(Vector3.Zero, [new(0.11f, 0.38f), new(0, tilt > 50 ? 0.78f : 0.68f)], Palette.Pink, 5);
            });
        }

        using (m.At(new(0, 0.38f, -0.34f), new(32, 0, 0)))
            m.Stare(new(0.16f, 0, 0), 0.15f, scowl: 22);
    }

    private static void Crab(MeshBuilder m)
    {
        var shell = Paint.Shaded(Color.Hex(0xB02A45), Palette.Cherry.Lighter(0.12f));
        // Both pincers start inside the ball of the claw, which hides their joints; Mirrored makes
        // the other claw.
        m.Ball(new(0, 0.08f, 0.1f), new Vector3(0.5f, 0.3f, 0.4f), shell, 10).Mirrored(() => m
            .Rod(new(0.4f, 0.05f, 0), new(0.6f, 0.25f, -0.2f), 0.07f, shell, 4).Ball(new(0.6f, 0.3f, -0.2f), 0.17f, shell, 7)
            .Tube([new(0.67f, 0.36f, -0.2f), new(0.72f, 0.7f, -0.15f)], 0.11f, 0.02f, shell, 5)
            .Tube([new(0.53f, 0.36f, -0.2f), new(0.44f, 0.62f, -0.15f)], 0.09f, 0.02f, shell, 5));
        using (m.At(new(0, 0.42f, -0.1f), new(30, 0, 0)))
            m.Stare(new(0.16f, 0, 0), 0.15f, scowl: 22);
    }
}
