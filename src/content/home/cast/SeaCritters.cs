/*
 * Models the sea animals as shared Toy objects, each a body with one limb that Toy swings about
 * its Joint. Fins and claws have a Joint off the middle, so Toy adds the mirrored one; the tail,
 * the octopus's arms and the jellyfish's threads sit at X = 0 and are a single limb. The body and
 * the limb are separate meshes with a finish each, so a new finish has to be given to both.
 */
using static Murrel.Content.ToyFaces;

namespace Murrel.Content.Home;

/// <summary>The little animals of the sea, each about a metre big. Swimmers are centred on their origin.</summary>
public static class SeaCritters
{
    /// <summary>Orange, yellow and pink.</summary>
    public static IReadOnlyList<Toy> Fish { get; } =
        [FishOf(Palette.Orange, Palette.Snow), FishOf(Palette.Sun, Palette.Ocean), FishOf(Palette.Pink, Palette.Grape)];

    public static Toy Puffer { get; } = new(new("Puffer", m =>
    {
        m.Ball(Vector3.Zero, 0.45f, Bellied(Palette.Sun, Palette.Cream), 16)
            .Eyes(new(0.19f, 0.14f, 0.32f), 0.14f, 14)
            .Cheeks(new(0.29f, -0.06f, 0.32f), 0.07f)
            .Petal(new(0, 0, -0.54f), new(0.03f, 0.18f, 0.15f), default, Palette.Coral);
        // The ring is modelled lying flat, and the quarter turn makes it face forward as a round
        // mouth.
        using (m.At(new(0, -0.08f, 0.44f), new(90, 0, 0)))
            m.Ring(Vector3.Zero, 0.05f, 0.03f, Palette.Coral, 8);
        for (var i = 0; i < 34; i++)
        {
            // Each spine is first tilted away from the front and then spun round the z axis. The
            // tilt grows from 55 to about 164 degrees over the 34 spines, which leaves the face
            // and the root of the tail bare.
            var outward = Rotations.Euler(0, 0, 137.5f * i) * Rotations.Euler(-55 - 3.3f * i, 0, 0) * Vector3.Forward;
            // Spines start at 0.43, inside the skin at 0.45, so that no gap shows at their feet.
            m.Tube([outward * 0.43f, outward * 0.55f], 0.045f, 0.012f, Palette.Orange, 4);
        }
    }))
    {
        Limb = new("Fin", m => m.Petal(new(0.1f, 0, 0), new(0.14f, 0.1f, 0.025f), default, Palette.Coral)),
        Joint = new(0.42f, -0.08f, 0.1f),
        Swing = new(0, 35, 0),
        Beat = 0.2f,
    };

    public static Toy Crab { get; } = new(new("Crab", m => m
        .Ball(new(0, 0.28f, 0), new Vector3(0.42f, 0.22f, 0.3f), Bellied(Palette.Cherry, Palette.Coral))
        .Eyes(new(0.13f, 0.62f, 0.14f), 0.11f)
        .Smile(new(0, 0.27f, 0.305f), 0.13f, 0.05f, 0.02f)
        .Mirrored(() =>
        {
            // The stalk ends at 0.55, inside the eye, which reaches down to 0.51.
            m.Rod(new(0.12f, 0.4f, 0.12f), new(0.13f, 0.55f, 0.13f), 0.035f, Palette.Cherry, 5);
            // Three legs are made here and Mirrored doubles them. They fan out, from 0.1 apart at
            // the body to 0.2 at the feet.
            for (var leg = -1; leg <= 1; leg++)
            {
                m.Tube([new(0.3f, 0.22f, 0.1f * leg), new(0.52f, 0.2f, 0.16f * leg), new(0.58f, 0.02f, 0.2f * leg)], 0.045f, 0.025f,
                    Palette.Coral, 5);
            }
        }), Finish.Glossy))
    {
        Limb = new("Claw", m => m
            .Rod(Vector3.Zero, new(0.17f, 0.18f, 0.08f), 0.05f, Palette.Coral, 6)
            .Petal(new(0.27f, 0.34f, 0.1f), new(0.1f, 0.2f, 0.09f), new(0, 0, -8), Palette.Cherry)
            .Petal(new(0.13f, 0.32f, 0.1f), new(0.06f, 0.14f, 0.06f), new(0, 0, 25), Palette.Cherry), Finish.Glossy),
        Joint = new(0.33f, 0.32f, 0.12f),
        Swing = new(0, 0, 18),
        Beat = 0.45f,
    };

    public static Toy Octopus { get; } = new(new("Octopus", m => m
        .Ball(new(0, 0.2f, 0), new Vector3(0.38f, 0.42f, 0.37f), Paint.Shaded(Palette.Grape, Palette.Pink), 14)
        .Eyes(new(0.15f, 0.14f, 0.28f), 0.125f)
        .Smile(new(0, -0.04f, 0.315f), 0.1f, 0.04f, 0.005f), Finish.Glossy))
    {
        // All eight arms are one limb and swing together. Joint.X must stay 0, or Toy would add a
        // mirrored second set.
        Limb = new("Arms", m => m.Around(8, _ => m.Tube(
            [new(0, 0, 0.17f), new(0, -0.24f, 0.3f), new(0, -0.3f, 0.5f), new(0, -0.14f, 0.6f)], 0.1f, 0.035f, Palette.Grape, 6)),
                Finish.Glossy),
        Joint = new(0, -0.1f, 0),
        Swing = new(5, 22, 0),
        Beat = 1.1f,
    };

    public static Toy Jellyfish { get; } = new(new("Jellyfish", m => m
        .Lathe(Vector3.Zero, [new(0, 0.03f), new(0.4f, 0), new(0.45f, 0.1f), new(0.36f, 0.33f), new(0.18f, 0.46f), new(0, 0.5f)],
            Palette.Pink.Lighter(0.3f))
        .Eyes(new(0.13f, 0.22f, 0.36f), 0.08f), Finish.Luminous))
    {
        // Joint is left at zero, so there is one set of threads, turning about the bell's origin.
        Limb = new("Threads", m => m.Around(6, _ => m.Tube(
            [new(0, 0, 0.22f), new(0.06f, -0.3f, 0.26f), new(-0.06f, -0.6f, 0.2f), new(0.03f, -0.9f, 0.24f)], 0.04f, 0.015f, Palette.Pink,
                4)), Finish.Luminous),
        Swing = new(6, 25, 6),
        Beat = 1.8f,
    };

    /// <summary>
    /// The stripes are balls slightly larger than the body where they cross it, 0.21 against 0.2 at
    /// the middle, and need resizing along with it.
    /// </summary>
    private static Toy FishOf(Color scales, Color stripes) => new(new("Fish", m => m
        .Ball(Vector3.Zero, new Vector3(0.2f, 0.3f, 0.42f), scales)
        .Ball(new(0, 0, 0.02f), new Vector3(0.21f, 0.31f, 0.16f), stripes)
        .Ball(new(0, 0, -0.23f), new Vector3(0.175f, 0.26f, 0.09f), stripes)
        .Petal(new(0, 0.3f, -0.05f), new(0.025f, 0.12f, 0.2f), new(-20, 0, 0), scales.Darker(0.12f))
        .Ball(new(0, -0.06f, 0.41f), new Vector3(0.07f, 0.045f, 0.045f), Palette.Cherry, 6)
        .Eyes(new(0.11f, 0.08f, 0.25f), 0.1f, 48), Finish.Glossy))
    {
        // The two petals open 42 degrees up and down to make a fork. Its joint at z = -0.38 is
        // inside the body, which ends at -0.42, so the tail stays attached as it swings.
        Limb = new("Tail", m => m
            .Petal(new(0, 0.11f, -0.14f), new(0.03f, 0.1f, 0.21f), new(42, 0, 0), scales)
            .Petal(new(0, -0.11f, -0.14f), new(0.03f, 0.1f, 0.21f), new(-42, 0, 0), scales), Finish.Glossy),
        Joint = new(0, 0, -0.38f),
        Swing = new(0, 32, 0),
        Beat = 0.35f,
        BestSide = 250,
    };
}
