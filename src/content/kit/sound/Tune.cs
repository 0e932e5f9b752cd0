namespace Murrel.Content;

/// <summary>A few lines of music that sound together. A line shorter than the longest is repeated.</summary>
/// <remarks>
/// A line is steps between spaces: a note (<c>C4 F#5 Bb3</c>), a chord (<c>C4+E4+G4</c>), <c>x</c> for a drum's hit, <c>-</c> to hold and
/// <c>.</c> to rest. Bar lines (<c>|</c>) are for the eye.
/// </remarks>
/// <example><code>
/// new Tune(100).Line(Instrument.Marimba, "C5 E5 G5 . A5 G5 - .").Line(Instrument.Bass, "C3 G2", beats: 2).ToLoop("Hub")
/// </code></example>
public sealed class Tune(float beatsPerMinute)
{
    private const float ConcertA = 440;

    private readonly List<Part> parts = [];

    /// <summary>The length of the longest line.</summary>
    public float Seconds => parts.Max(part => part.Seconds);

    /// <summary>The pitch of a note such as "A4" or "F#5", in hertz.</summary>
    public static float PitchOf(string note)
    {
        if (note is not ([>= 'A' and <= 'G', >= '0' and <= '9'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '9']))
            throw new FormatException($"\"{note}\" is not a note.");

        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return ConcertA * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }

    /// <summary>The pitch at which to play a clip so many steps up the five-note scale, or down it.</summary>
    public static float PentatonicPitch(int step)
    {
        ReadOnlySpan<int> semitones = [0, 2, 4, 7, 9];
        var octave = (int)MathF.Floor((float)step / semitones.Length);
        return MathF.Pow(2, octave + semitones[step - octave * semitones.Length] / 12f);
    }

    /// <summary>Adds a line whose steps are <paramref name="beats"/> long.</summary>
    public Tune Line(Instrument instrument, string steps, float level = 1, float beats = 0.5f)
    {
        parts.Add(new Part(instrument, steps.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries), level,
            beats * 60 / beatsPerMinute));
        return this;
    }

    /// <summary>Once through, with its last notes ringing out: a jingle.</summary>
    public Sound ToSound() => Synth.Mix(parts.SelectMany(NotesOf)).Reverb(1.1f, 0.16f);

    public AudioClip ToLoop(string name) => ToSound().ToLoop(name, Seconds, Loudness.Music);

    private IEnumerable<(float At, Sound Sound)> NotesOf(Part part)
    {
        var played = new Dictionary<(string Note, int Held, bool OffBeat), Sound>();
        var count = (int)MathF.Round(Seconds / part.StepSeconds);
        for (var index = 0; index < count; index++)
        {
            foreach (var note in part[index] is "." or "-" ? [] : part[index].Split('+'))
            {
                var key = (Note: note, Held: part.HeldFrom(index), OffBeat: index % 2 == 1);
                if (!played.TryGetValue(key, out var sound))
                    played[key] = sound = part.Play(key.Note, key.Held, key.OffBeat);

                yield return (index * part.StepSeconds, sound);
            }
        }
    }

    private sealed record Part(Instrument Instrument, string[] Steps, float Level, float StepSeconds)
    {
        /// <summary>Every second step is a little softer, as a player would have it.</summary>
        private const float OffBeatLevel = 0.8f;

        public float Seconds => Steps.Length * StepSeconds;

        public string this[int index] => Steps[index % Steps.Length];

        public int HeldFrom(int index) => 1 + Steps.Skip(index % Steps.Length + 1).TakeWhile(step => step == "-").Count();

        public Sound Play(string note, int held, bool offBeat) =>
            Instrument.Play(note == "x" ? ConcertA : PitchOf(note), held * StepSeconds) * (Level * (offBeat ? OffBeatLevel : 1));
    }
}
