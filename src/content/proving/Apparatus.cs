/*
 * Defines the proving ground's props as meshes built from simple shapes, each made once and
 * shared. Stations place them with At, and AddWall also gives a wall its collider and obstacle
 * layer. All lists them for loading, together with two props borrowed from elsewhere.
 */
namespace Murrel.Content.Proving;

/// <summary>The props of the proving ground.</summary>
internal static class Apparatus
{
    /// <summary>
    /// Must agree with the bricks in Wall: four courses of 0.6 make 2.4, and the joints run from -3
    /// to 3. AddWall sizes its collider by this and lifts it by half the height, so the box stands
    /// on the foot of the wall.
    /// </summary>
    public static readonly Vector3 WallSize = new(1, 2.4f, 6);

    public static Prop Flag { get; } = new("Flag", m => m
        .Rod(Vector3.Zero, Vector3.Up * 2.4f, 0.06f, Palette.Cream)
        .Ball(Vector3.Up * 2.45f, 0.13f, Palette.Gold)
        .Cushion(Vector3.Up * 2, [new(0, -0.35f), new(1.1f, 0), new(0, 0.35f)], 0.08f, Palette.Cherry));

    /// <summary>Toy bricks in four courses.</summary>
    public static Prop Wall { get; } = new("Wall", m =>
    {
        for (var course = 0; course < 4; course++)
        {
            // Odd courses shift their joints by half a brick, as in real masonry. Course 1 has
            // bricks of 0.75 at its ends and three of 1.5 between them, centred at height 0.9.
            float[] joints = course % 2 == 0 ? [-3, -1.5f, 0, 1.5f, 3] : [-3, -2.25f, -0.75f, 0.75f, 2.25f, 3];
            // Pairing the list with itself moved on by one gives the two ends of every brick, so
            // five joints make four bricks.
            foreach (var (from, to) in joints.Zip(joints.Skip(1)))
                m.Box(new(0, 0.3f + course * 0.6f, (from + to) / 2), new(1, 0.6f, to - from), Brick(m.Rng), 0.1f);
        }
    });

    public static Prop TurretBase { get; } = new("Turret", m => m
        .Cylinder(Vector3.Zero, 1, 0.35f, Palette.Slate)
        .Cylinder(Vector3.Zero, 0.4f, 1.1f, Palette.Stone));

    /// <summary>
    /// The origin is the centre of the ball and the tube points along +z, so turning the object
    /// swings the barrel about that ball.
    /// </summary>
    public static Prop Barrel { get; } = new("Barrel", m => m
        .Ball(Vector3.Zero, 0.62f, Palette.Teal)
        .Rod(Vector3.Zero, Vector3.Forward * 1.4f, 0.2f, Palette.Sun)
        .Ball(Vector3.Forward * 1.35f, new Vector3(0.28f, 0.28f, 0.16f), Palette.Orange));

    /// <summary>A sticky ball of paint.</summary>
    public static Prop Splat { get; } = new("Splat", m => m.Lump(Vector3.Zero, new(0.22f), 0.3f, Palette.Pink));

    public static Prop Mine { get; } = new("Mine", m => m
        .Ball(Vector3.Zero, new Vector3(0.7f, 0.3f, 0.7f), Palette.Slate)
        .Ring(Vector3.Up * 0.12f, 0.62f, 0.08f, Palette.Sun)
        .Ball(Vector3.Up * 0.3f, 0.2f, Palette.Cherry));

    public static Prop Torch { get; } = new("Torch", m => m
        .Tube([Vector3.Down * 0.2f, Vector3.Up * 0.9f], 0.05f, 0.09f, Palette.Wood)
        .Ball(Vector3.Up * 0.95f, new Vector3(0.16f, 0.12f, 0.16f), Palette.Ink));

    /// <summary>
    /// The post bends over to x = 1, which puts the lamp beside the foot and not above it. The
    /// bulb's centre is just below the base of the shade.
    /// </summary>
    public static Prop LampPost { get; } = new("Lamp", m => m
        .Cylinder(Vector3.Zero, 0.3f, 0.3f, Palette.Slate)
        .Tube([Vector3.Zero, new(0, 3, 0), new(0.4f, 3.8f, 0), new(1, 3.7f, 0)], 0.09f, 0.07f, Palette.Slate)
        .Cone(new(1, 3.3f, 0), 0.45f, 0.45f, Palette.Teal)
        .Ball(new(1, 3.25f, 0), 0.2f, Palette.Cream));

    /// <summary>
    /// A prop added to this class has to be added here too.
    /// </summary>
    public static IEnumerable<Asset> All => [Flag, Wall, TurretBase, Barrel, Splat, Mine, Torch, LampPost, Trinkets.Apple, Landforms.Stump];

    /// <summary>A wall that stands across the x axis.</summary>
    public static void AddWall(Stage stage, Vector3 foot) =>
        stage.Add(Wall.At(foot).On(Grounds.Obstacle)).Add(new BoxCollider { Size = WallSize, Center = Vector3.Up * WallSize.Y / 2 });

    /// <summary>
    /// Drawing from the mesh builder's own generator gives every brick its own tint, up to 0.3
    /// lighter than coral.
    /// </summary>
    private static Color Brick(Rng rng) => Palette.Coral.Lighter(rng.Range(0, 0.3f));
}
