namespace Murrel.Content;

/// <summary>The moves that every species knows. This part is standing about; gaits are in <see cref="Gaits"/>.</summary>
public static partial class Moves
{
    /// <summary>Every move of this class.</summary>
    public static IEnumerable<Move> All => typeof(Moves).GetProperties()
        .Where(property => property.PropertyType == typeof(Move))
        .Select(property => (Move)property.GetValue(null)!);

    public static Move Idle { get; } = new Move("Idle", 6, WrapMode.Loop)
        .Holding(new() { Smile = 0.35f, Crouch = 0.05f, TailSwing = 22, TailLift = 6 })
        .Cycle(1, new() { Sway = 0.035f, Tilt = -1.5f, Twist = 3 })
        .Cycle(1, new() { HeadTilt = 4, HeadYaw = -4 }, -0.1f)
        .Cycle(2, new() { Crouch = 0.05f, Squash = 0.008f })
        .Cycle(2, new() { Elbows = 7, ArmsForward = 4 }, -0.15f)
        .Cycle(2, new() { TailSwing = 34 }, 0.1f);

    /// <summary>Leaning in with its head on one side.</summary>
    public static Move Listen { get; } = new Move("Listen", 2.4f, WrapMode.Loop)
        .Holding(new() { Lean = 11, Tilt = 5, HeadYaw = 20, HeadTilt = 15, HeadPitch = -6, LookRight = -12, Wide = 0.45f, Brows = 0.7f })
        .Holding(new() { LeftArmUp = 48, Elbows = 25, Smile = 0.2f, TailLift = 25, TailSwing = 30 })
        .Cycle(2, new() { HeadPitch = 2.2f, Brows = 0.15f })
        .Cycle(5, new() { TailSwing = 9 });

    /// <summary>The body's part in talking; <see cref="Dino.Voice"/> moves the jaw.</summary>
    public static Move Talk { get; } = new Move("Talk", 2.4f, WrapMode.Loop)
        .Holding(new() { Smile = 0.6f, Brows = 0.5f, Crouch = 0.08f, Elbows = 12, TailLift = 16, Spread = 0.3f })
        .Cycle(5, new() { Crouch = 0.07f, HeadPitch = 2.5f, Brows = 0.25f })
        .Cycle(2, new() { HeadTilt = 6, Tilt = -2.5f, Sway = 0.03f, LeftArmUp = 20, RightArmUp = -20 })
        .Cycle(1, new() { HeadYaw = 8, Twist = -4 }, 0.2f)
        .Cycle(3, new() { ArmsForward = 14, TailSwing = 38 });
}
