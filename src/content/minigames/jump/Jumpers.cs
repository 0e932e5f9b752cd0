/*
 * Pairs the dinosaurs with their prices and defines the moves of the lagoon. Positions in All
 * serve as character numbers: the picker builds its row from them, and Chosen uses the current
 * index to find the kit to play. GraphOf turns a kit's clips into the state machine that
 * PlayerController and JumpShow drive by name.
 */
using Murrel.Game.GameJump;

namespace Murrel.Content.GameJump;

/// <summary>The dinosaurs that can take to the lagoon, and how they move there.</summary>
internal static class Jumpers
{
    /// <summary>
    /// Each name is both a state and the parameter that leads to it.
    /// </summary>
    public const string Land = "Land", Flail = "Flail", Teeter = "Teeter";
    public const float Height = 2.3f;

    private const float LeapSeconds = 0.38f;

    /// <summary>
    /// Zipped with the species, so a species without a price here would drop out. The pet sorts
    /// first, as false comes before true, and so gets the 0.
    /// </summary>
    private static readonly int[] Prices = [0, 3, 5, 8, 12, 15];

    private static readonly Pose Frantic = new() { Wide = 1, Jaw = 0.8f, Scowl = -0.9f, ArmsUp = 40, Spread = 1, TailLift = 35 };

    private static readonly Move Landing = new Move(Land, 0.5f)
        .To(0.06f, new() { Crouch = 0.6f, Squash = 0.22f, ArmsUp = 25, Spread = 0.6f, Smile = 1, TailLift = 30 }, Ease.OutQuad)
        .To(0.26f, new() { Squash = -0.05f, Smile = 1 });

    private static readonly Move Flailing = new Move(Flail, 0.36f, WrapMode.Loop).Holding(Frantic)
        .Cycle(1, new() { ArmsForward = 45, Tilt = 6, TailSwing = 40 })
        .Cycle(1, new() { ArmsUp = 24, HeadYaw = 12 }, 0.25f);

    /// <summary>
    /// The event falls on the last moment of the leap, 0.38 seconds in, and calls the player by
    /// method name.
    /// </summary>
    public static Move Leap { get; } = new Move("Leap", LeapSeconds, WrapMode.HoldLast)
        .Holding(new() { ArmsUp = 35, Smile = 1, Jaw = 0.5f, Lean = 10, Spread = 0.4f })
        .Jump(0, LeapSeconds, 0.95f)
        .Event(LeapSeconds, nameof(PlayerController.OnAnimationEnd));

    /// <summary>The edition's pet, which is free, and then the other species.</summary>
    public static (DinoKit Kit, int Price)[] All =>
    [
        .. Species.All.OrderBy(plan => plan.Name != Edition.Current.Name)
            .Select(plan => new DinoKit(plan, DinoDetail.Hero, Height)).Zip(Prices),
    ];

    /// <summary>
    /// An index outside the list is brought to its nearest end.
    /// </summary>
    public static DinoKit Chosen => All[Maths.Clamp(CharacterManager.CurrentCharacterIndex, 0, Prices.Length - 1)].Kit;

    public static IEnumerable<Asset> Assets => [.. Chosen.Assets, .. Chosen.ClipsOf(Moves.Idle, Leap, Landing, Flailing)];

    /// <summary>
    /// Teeter and Flail share a clip, with Flail running at 1.5 times the speed. Teeter has no way
    /// back of its own: a trigger has to end it.
    /// </summary>
    public static AnimatorGraph GraphOf(DinoKit kit) => new AnimatorGraph()
        .State("Idle", kit.Clip(Moves.Idle))
        .State(Leap.Name, kit.Clip(Leap))
        .State(Land, kit.Clip(Landing))
        .State(Teeter, kit.Clip(Flailing))
        .State(Flail, kit.Clip(Flailing), speed: 1.5f)
        .FromAny(Leap.Name, 0.02f, When.Trigger(Leap.Name))
        .FromAny(Flail, 0.05f, When.Trigger(Flail))
        .FromAny(Land, 0.03f, When.Trigger(Land))
        // Not from any state: a leap that was cut short would never land.
        .Transition("Idle", Teeter, 0.15f, When.True(Teeter))
        .Transition(Land, Teeter, 0.15f, When.True(Teeter))
        .AtEnd(Land, "Idle", 0.15f);
}
