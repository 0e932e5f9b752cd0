/*
 * Mixes the town's own sounds from simple noises and its march from notes, and lists what the city
 * plays. In a mix, a plus lays sounds over each other, a factor sets the loudness and After delays
 * a layer. In the march, the horn's bars have eight steps and those of marimba and bass four of
 * one beat each; all three lines run for eight bars, and a line of another length would no longer
 * fit the loop. Nearby makes a new source at each call, so a caller such as WaterJet may alter its
 * own.
 */
namespace Murrel.Content.Destroy;

/// <summary>The sounds that only the city has.</summary>
internal static class CitySounds
{
    /// <summary>
    /// Thud and crunch strike together, and the debris follows 0.08 later, so the blow is heard
    /// before the pieces fall.
    /// </summary>
    public static readonly Asset<AudioClip> Timber = Sounds.Effect(() =>
        Foley.Thud(0.15f, 150) + Foley.Crunch(0.18f) * 0.8f + Foley.Debris(0.55f, 620).After(0.08f) * 0.7f);

    public static readonly Asset<AudioClip> Metal = Sounds.Effect(() =>
        Foley.Thud(0.14f, 140) * 0.8f + Foley.Clang(0.4f, 410) + Foley.Debris(0.45f, 1300, seed: 2).After(0.1f) * 0.45f);

    /// <summary>
    /// The crunch has a seed of its own, which sets it apart from the one in Timber.
    /// </summary>
    public static readonly Asset<AudioClip> Foliage = Sounds.Effect(() =>
        Foley.Knock(260) + Foley.Crunch(0.14f, seed: 3) * 0.7f + Foley.Rustle(0.55f) * 0.6f);

    /// <summary>A car takes a blow, and its horn squawks.</summary>
    public static readonly Asset<AudioClip> Dent = Sounds.Effect(() =>
        Foley.Thud(0.22f, 105) + Foley.Clang(0.25f, 190) * 0.7f + Sounds.Run(Instrument.Horn, "G4+B4", 0.13f).After(0.05f) * 0.45f);

    /// <summary>Short, since a falling building plays a dozen a second.</summary>
    public static readonly Asset<AudioClip> Crumble = Sounds.Soft(() => Foley.Blast(0.3f) + Foley.Debris(0.3f, 380, seed: 4) * 0.5f);

    public static readonly Asset<AudioClip> Dash = Sounds.Effect(() => Foley.Whoosh(0.7f, 750) + Foley.Thud(0.3f, 85) * 0.8f);

    public static readonly Asset<AudioClip> Whee = new Voice(0.05f)[Cry.Whee];

    /// <summary>A stomping march.</summary>
    public static readonly Asset<AudioClip> March = new(() => new Tune(132)
        .Line(Instrument.Horn, "C4 . C4 E4 G4 - E4 . | F4 . F4 A4 C5 - A4 . | G4 . G4 B4 D5 . B4 G4 | C5 . G4 . E4 - . . |"
            + "A4 . A4 G4 A4 . C5 . | G4 . G4 E4 G4 . C5 . | F4 A4 . F4 D4 G4 . B4 | C5 . G4 . C4 . . .", 0.65f)
        .Line(Instrument.Marimba, ". E5 . G5 | . F5 . A5 | . D5 . G5 | . E5 . C6 |"
            + ". F5 . A5 | . E5 . G5 | . F5 . D5 | . E5 C6 .", 0.4f, beats: 1)
        .Line(Instrument.Bass, "C3 G2 C3 G2 | F2 C3 F2 C3 | G2 D3 G2 D3 | C3 G2 C3 E3 |"
            + "F2 C3 F2 C3 | C3 G2 C3 G2 | F2 F2 G2 G2 | C3 G2 C3 .", 0.7f, beats: 1)
        .Line(Instrument.Drum, "x . . . x . x .", 0.6f)
        .Line(Instrument.Shaker, ". x . x", 0.5f)
        .ToLoop(nameof(March)));

    /// <summary>
    /// Beside the city's own sounds this names shared ones that its shows play, such as Coin, Tick
    /// and Win in RoundShow and Coins in BuildingShow. A show that takes up another sound should
    /// have it added here.
    /// </summary>
    public static IEnumerable<Asset> Assets =>
    [
        Timber, Metal, Foliage, Dent, Crumble, Dash, Whee, March, Ambience.Town, Ambience.Fire, Ambience.Spray,
        Sounds.Bonk, Sounds.Clang, Sounds.Crash, Sounds.Explosion, Sounds.Collapse, Sounds.Splash, Sounds.SlideUp, Sounds.Honk,
        Sounds.Coin, Sounds.Coins, Sounds.Click, Sounds.Tick, Sounds.Win,
    ];

    /// <summary>A loop that is heard from where it is, by a camera some way off.</summary>
    public static AudioSource Nearby(AudioClip loop) =>
        new() { Clip = loop, Loop = true, SpatialBlend = 1, MinDistance = 18, MaxDistance = 38, Volume = 0.55f };
}
