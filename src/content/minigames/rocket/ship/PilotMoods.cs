/*
 * Defines the pilot's reactions, each a timed move of the face with an optional cry and a strength
 * from 0 to 3, and lists the cries to be loaded.
 */
using System.Runtime.CompilerServices;

namespace Murrel.Content.Rocket;

/// <summary>The pilot's reactions: all in the face, since the rest is strapped in.</summary>
internal static class PilotMoods
{
    public static Reaction Eager { get; } = Mood(new() { Smile = 1, Jaw = 0.5f, Brows = 1, HeadTilt = 10 }, 1.1f, Cry.Hello, 0);

    public static Reaction Pleased { get; } = Mood(new() { Smile = 1, Squint = 1, Jaw = 0.3f }, 0.7f, null, 0);

    public static Reaction Thrilled { get; } = Mood(new() { Smile = 1, Jaw = 0.9f, Wide = 0.7f, HeadPitch = -8 }, 1.3f, Cry.Whee, 1);

    public static Reaction Worried { get; } = Mood(new() { Smile = -0.8f, Scowl = -1, Wide = 0.8f, LookUp = -15 }, 1.6f, Cry.Gasp, 2);

    public static Reaction Dazed { get; } = new(
        new Move(nameof(Dazed), 2.4f).During(0, 2.4f, new() { CrossEyes = 22, Tongue = 0.8f, Jaw = 0.4f, Smile = -0.4f })
            .Wiggle(0, 2.4f, 1.7f, new() { HeadTilt = 14 }),
        Cry.Dizzy,
        3);

    /// <summary>
    /// Pleased is missing because its cry is null; a new mood with a cry has to be added here.
    /// </summary>
    public static IEnumerable<Asset> Assets => Onlooker.CriesOf([Eager, Thrilled, Worried, Dazed]);

    /// <summary>
    /// The compiler fills in the name of the property being set, which becomes the name of the
    /// move.
    /// </summary>
    private static Reaction Mood(Pose face, float seconds, Cry? cry, int strength, [CallerMemberName] string name = "") =>
        new(new Move(name, seconds).During(0, seconds, face), cry, strength);
}
