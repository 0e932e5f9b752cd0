using static Murrel.Content.Instrument;

namespace Murrel.Content;

/// <summary>Looping tunes for any scene that has none of its own. All are in C, like the jingles that sound over them.</summary>
public static class Music
{
    /// <summary>Easy-going: menus and the hub.</summary>
    public static readonly Asset<AudioClip> Sunny = new(() => new Tune(104)
        .Line(Marimba, "E5 . G5 E5 C5 . D5 E5 | A4 . C5 E5 A5 . G5 . | F5 . A5 F5 C5 . D5 F5 | G5 . D5 . B4 . . . |"
            + "E5 . G5 E5 C6 . B5 G5 | A5 . E5 . C5 . E5 G5 | F5 A5 . F5 D5 . B4 D5 | C5 . G4 . C5 . . .")
        .Line(Pluck, ". E4+G4 . E4+G4 | . E4+A4 . E4+A4 | . F4+A4 . F4+A4 | . D4+G4 . D4+G4 |"
            + ". E4+G4 . E4+G4 | . E4+A4 . E4+A4 | . F4+A4 . D4+G4 | . E4+G4 . E4+G4", 0.3f, beats: 1)
        .Line(Bass, "C3 G2 | A2 E2 | F2 C3 | G2 D3 | C3 G2 | A2 E2 | F2 G2 | C3 G2", 0.6f, beats: 2)
        .Line(Shaker, ". x . x . x x x", 0.5f)
        .ToLoop(nameof(Sunny)));

    /// <summary>Slow and dreamy: puzzles and wide places.</summary>
    public static readonly Asset<AudioClip> Calm = new(() => new Tune(76)
        .Line(Bell, "E5 - G5 . | C6 - B5 G5 | A5 - F5 . | G5 - - . | E5 - C5 . | A4 C5 E5 G5 | F5 - D5 B4 | C5 - - .", 0.6f, beats: 1)
        .Line(Pluck, "C3 G3 E4 G3 | A2 E3 C4 E3 | F2 C3 A3 C3 | G2 D3 B3 D3 | C3 G3 E4 G3 | A2 E3 C4 E3 | F2 A3 G2 B3 | C3 G3 E4 G3", 0.45f,
            beats: 1)
        .Line(Pad, "C4+E4 - | C4+E4 - | C4+F4 - | B3+D4 - | C4+E4 - | C4+E4 - | C4+F4 B3+D4 | C4+E4 -", 0.5f, beats: 2)
        .ToLoop(nameof(Calm)));

    /// <summary>Quick and bouncy: games of speed.</summary>
    public static readonly Asset<AudioClip> Lively = new(() => new Tune(138)
        .Line(Flute, "G5 - E5 G5 . C6 . G5 | A5 - F5 A5 . C6 . A5 | G5 . E5 . C5 D5 E5 G5 | D5 - - . G4 A4 B4 D5 |"
            + "G5 - E5 G5 . C6 . G5 | A5 - F5 A5 . C6 . D6 | E6 . C6 . D6 . B5 . | C6 - - . . . . .", 0.7f)
        .Line(Marimba, "C4 G4 E4 G4 C4 G4 E4 G4 | C4 A4 F4 A4 C4 A4 F4 A4 | C4 G4 E4 G4 C4 G4 E4 G4 | B3 G4 D4 G4 B3 G4 D4 G4 |"
            + "C4 G4 E4 G4 C4 G4 E4 G4 | C4 A4 F4 A4 C4 A4 F4 A4 | C4 G4 E4 G4 B3 G4 D4 G4 | C4 G4 E4 G4 C5 . G4 .", 0.4f)
        .Line(Bass, "C3 . G2 C3 | F2 . C3 F2 | C3 . G2 C3 | G2 . D3 G2 | C3 . G2 C3 | F2 . C3 F2 | C3 . G2 . | C3 G2 C3 .", 0.6f, beats: 1)
        .Line(Drum, "x . . . x . . .", 0.45f)
        .Line(Shaker, ". x x x", 0.5f)
        .ToLoop(nameof(Lively)));
}
