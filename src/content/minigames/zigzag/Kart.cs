/*
 * Describes the karts and builds them. All lists each with its price, button look and body prop,
 * and Create joins a body to two axles and, if wanted, a driver. The body methods share a frame in
 * which the ground is y = 0 and the front is +z, and each starts with Cockpit for the steering
 * wheel before adding its own shell. GarageScene sells the karts in the order of All.
 */
namespace Murrel.Content.Zigzag;

/// <summary>One of the runner's vehicles: a body on wheels, in which the pet sits.</summary>
internal sealed record Kart(string Name, int Price, Icon Icon, Color Color, Prop Body)
{
    /// <summary>
    /// Sizes the wheels, sets the height of the axles and converts speed to spin, so the wheels
    /// keep touching y = 0 if it changes.
    /// </summary>
    private const float WheelRadius = 0.2f;

    /// <summary>
    /// The turn of -90 lays the upright cylinder along +x, so a wheel spans x = 0.36 to 0.53. The
    /// hub is 0.02 longer and stands proud of the tyre, and the off-centre bar makes the turning
    /// visible.
    /// </summary>
    private static readonly Prop Axle = new("Axle", m => m.Mirrored(() =>
    {
        using (m.At(new(0.36f, 0, 0), new(0, 0, -90)))
        {
            m.Cylinder(Vector3.Zero, WheelRadius, 0.17f, Palette.Ink).Cylinder(Vector3.Zero, 0.11f, 0.19f, Palette.Cream, 8);
            m.Box(new(0, 0.18f, 0), new(0.2f, 0.03f, 0.05f), Palette.Orange, 0);
        }
    }));

    /// <summary>
    /// Four bobs and one swing of the tail fit into each 1.2 seconds, whole numbers of cycles, so
    /// the loop closes without a jump.
    /// </summary>
    private static readonly Move Driving = new Move("Driving", 1.2f, WrapMode.Loop)
        .Holding(Moves.Sitting + new Pose { ArmsForward = 45, Smile = 1, Jaw = 0.25f, TailLift = 55, HeadPitch = -8 })
        .Cycle(4, new() { Squash = 0.025f, HeadPitch = 2 })
        .Cycle(1, new() { TailSwing = 35, HeadTilt = 5 });

    /// <summary>
    /// The first kart is free, which makes it the one that GarageScene offers unlocked. The
    /// eggshell is drawn double-sided because it is an open shell whose inside can be seen.
    /// </summary>
    public static IReadOnlyList<Kart> All { get; } =
    [
        new("Buggy", 0, Icon.Car, Candy.Red, new("Buggy", Buggy, Finish.Glossy)),
        new("Eggshell", 500, Icon.Egg, Candy.Teal, new("Eggshell", Eggshell, new() { Gloss = 0.5f, DoubleSided = true })),
        new("Log", 1000, Icon.Leaf, Candy.Orange, new("LogCart", LogCart)),
        new("Rocket", 1500, Icon.Rocket, Candy.Purple, new("RocketCar", RocketCar, Finish.Glossy)),
    ];

    public static IEnumerable<Asset> Assets => [.. Driver.Assets, Axle, .. All.Select(kart => kart.Body)];

    /// <summary>
    /// Each read makes a new kit for the species of the edition current at that moment.
    /// </summary>
    public static DinoKit Driver => new(Species.Named(Edition.Current.Name), DinoDetail.Hero, height: 1.15f);

    /// <summary>Outside the scene, on its wheels and facing +z.</summary>
    public SceneObject Create(bool hasDriver = true, float speed = 0)
    {
        var kart = Body.At();
        // Rear axle, then front. Speed over radius gives radians, which are turned into degrees
        // and halved: speed 1 gives 286 / 2 = 143. The default speed of 0 leaves the wheels still.
        foreach (var z in (float[])[-0.38f, 0.42f])
        {
            kart.AddChild(Axle.At(new(0, WheelRadius, z)))
                .Add(new Wobble { Spin = Vector3.Right * speed / WheelRadius * Maths.RadiansToDegrees / 2 });
        }
        if (hasDriver)
            kart.AddChild(Driver.Create().Playing(Driver.Clip(Driving)).Object).LocalPosition = new(0, 0.44f, -0.08f);
        return kart;
    }

    private static void Buggy(MeshBuilder m) => Cockpit(m)
        .Box(new(0, 0.36f, 0), new(0.8f, 0.34f, 1.4f), Palette.Cherry, 0.16f)
        .Box(new(0, 0.5f, 0.4f), new(0.2f, 0.1f, 0.4f), Palette.Cream, 0.04f)
        .Box(new(0, 0.24f, -0.72f), new(0.84f, 0.11f, 0.12f), Palette.Cream)
        .Mirrored(() => m.Ball(new(0.25f, 0.4f, 0.67f), 0.09f, Palette.Sun, 8).Ball(new(0.26f, 0.41f, -0.67f), 0.075f, Palette.Sun, 8));

    private static void Eggshell(MeshBuilder m)
    {
        // With 4 columns to a tooth, the zigzag is sampled at 0, 0.5, 1 and 0.5, so tips and
        // notches fall exactly on vertices. Another factor could blunt them.
        const int Teeth = 9;
        Cockpit(m).Surface(4 * Teeth, 5, (u, v) =>
        {
            // The angle from the bottom pole at which this column of the shell has arrived. At the
            // rim it is 92 degrees in a notch, a height of about 0.56, and 112 at a tip, about
            // 0.71, where the wall already leans inwards.
            var fromBottom = v * (92 + 20 * Maths.PingPong(u * Teeth * 2, 1));
            return Vector3.FromHeading(-360 * u) * new Vector3(0.48f, 0, 0.74f) * Maths.SinDegrees(fromBottom)
                + Vector3.Up * (0.55f - 0.42f * Maths.CosDegrees(fromBottom));
        }, ((Paint)Palette.Cream).Mottled(Palette.Teal, 0.17f, 1));
        // Fills the shell up to y = 0.56, just below the notches, so that no one looks down into
        // an empty egg.
        m.Ball(new(0, 0.48f, 0), new Vector3(0.45f, 0.08f, 0.7f), Palette.Sun);
    }

    private static void LogCart(MeshBuilder m)
    {
        // Cockpit runs first, in the plain frame; only the log is turned and stretched. This frame
        // must close before the toadstool is added, or that would be stretched too.
        using (Cockpit(m).At(new(0, 0.08f, 0), Rotations.Yaw(90), new(0.72f, 0.85f, 1.2f)))
            m.Add(Landforms.Log.Mesh);
        using (m.At(new(0.15f, 0.55f, 0.58f), scale: 0.6f))
            Plants.Toadstool(m, Palette.Cherry);
    }

    private static void RocketCar(MeshBuilder m) => Cockpit(m)
        .Ball(new(0, 0.38f, 0.05f), new Vector3(0.4f, 0.25f, 0.85f), Palette.Grape)
        .Ball(new(0, 0.38f, 0.75f), new Vector3(0.17f, 0.14f, 0.24f), Palette.Sun, 8)
        .Mirrored(() => m
            .Rod(new(0.3f, 0.55f, -0.3f), new(0.3f, 0.55f, -0.68f), 0.13f, Palette.Snow)
            .Tube([new(0.3f, 0.55f, -0.78f), new(0.3f, 0.55f, -1.02f)], 0.1f, 0.02f, Palette.Orange, 6));

    private static MeshBuilder Cockpit(MeshBuilder m)
    {
        // The using closes the tilted frame as the method returns, so what a caller chains on to
        // the result is placed in the kart's own frame.
        using (m.At(new(0, 0.68f, 0.36f), new(-55, 0, 0)))
            return m.Ring(Vector3.Zero, 0.13f, 0.03f, Palette.Ink, 10).Rod(Vector3.Zero, Vector3.Down * 0.25f, 0.025f, Palette.Ink, 4);
    }
}
