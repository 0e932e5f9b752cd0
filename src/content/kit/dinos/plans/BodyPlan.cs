namespace Murrel.Content;

/// <summary>How an animal gets about, which decides what its limbs do with a pose.</summary>
public enum Stance
{
    TwoLegs,
    FourLegs,

    /// <summary>Two legs, and arms that are wings.</summary>
    Winged,

    /// <summary>Four flippers; it hovers above its origin.</summary>
    Swimmer,
}

/// <summary>
/// The build of a kind of dinosaur. Knots are (x, y, z, radius) in metres, feet at the origin, facing +z; of a pair, the right one (+x)
/// is given. Keep plans near 2 m tall, which the sculpting grid suits, and scale the finished object.
/// </summary>
/// <example><c>Species.Hodrimax with { Name = "Plateback", Features = [new Ridge(0.3f, 0.9f, 7, 0.3f) { Plates = true }] }</c></example>
public sealed record BodyPlan : IShared
{
    public required string Name { get; init; }

    public required Stance Stance { get; init; }

    public required Vector4 Hips { get; init; }

    public required Vector4 Chest { get; init; }

    /// <summary>From the shoulders to the base of the skull.</summary>
    public required Vector4[] Neck { get; init; }

    /// <summary>From the rump to the tip.</summary>
    public required Vector4[] Tail { get; init; }

    public required HeadPlan Head { get; init; }

    public required LimbPlan Arm { get; init; }

    public required LimbPlan Leg { get; init; }

    public required ColourScheme Colours { get; init; }

    /// <summary>Horns, ridges, frills, fins and the like.</summary>
    public Feature[] Features { get; init; } = [];

    /// <summary>How far round the body the pale belly reaches: 1 is usual.</summary>
    public float BellyWidth { get; init; } = 1;

    /// <summary>Degrees that the neck bends to bring the mouth down to the ground.</summary>
    public float StoopAngle { get; init; } = 30;

    /// <summary>How quickly it steps: 1 is usual, and more is nimbler.</summary>
    public float Tempo { get; init; } = 1;

    /// <summary>Which of the close-up's blend shapes closes the eyes.</summary>
    public int EyesClosedShape { get; init; } = 7;

    /// <summary>From the ground to the top of the skull.</summary>
    public float Height => Head.Centre.Y + Head.Size * Head.Skull.Y;

    /// <summary>From the snout to the tip of the tail.</summary>
    public float Length => Head.At(Head.Snout.Centre + Head.Snout.Radii).Z - Tail[^1].Z;

    /// <summary>The unit in which poses place the feet.</summary>
    public float LegLength => Stance == Stance.Swimmer ? Hips.W : Leg.Root.Y;
}
