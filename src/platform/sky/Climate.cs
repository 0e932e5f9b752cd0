namespace Murrel.Platform;

/// <summary>A scene's clock, calendar and weather. It only keeps the state; <see cref="SkyPainter"/> and others show it.</summary>
public sealed class Climate : Component, ITimeOfDay
{
    public const float HoursPerDay = 24;

    private const int DaysPerSeason = 2, SeasonsPerYear = 4;
    private const float ShortestSpell = 60, LongestSpell = 120;

    // A weather that is asked for answers at once; one that comes by itself creeps up.
    private const float ForcedChangeSeconds = 2, NaturalChangeSeconds = 14;
    private const float SettlingSeconds = 3;

    private Weather before;
    private float change = 1;
    private float changeSeconds = ForcedChangeSeconds;
    private float spellLeft = LongestSpell;
    private int day;

    public required IReadOnlyList<WeatherPreset> Presets { get; init; }

    public float SecondsPerDay { get; init; } = 1200;

    /// <summary>From 0 up to <see cref="HoursPerDay"/>.</summary>
    public float Hour { get; set => field = Maths.Repeat(value, HoursPerDay); } = 9;

    /// <summary>1 by day and 0 by night, with the twilight between.</summary>
    public float Daylight => Maths.SmoothRamp(4.8f, 6.2f, Hour) * Maths.SmoothRamp(20.2f, 18.6f, Hour);

    /// <summary>One weather follows another by itself.</summary>
    public bool IsAutomatic { get; set; } = true;

    /// <summary>The preset that holds, or is on its way.</summary>
    public int PresetIndex { get; private set; }

    /// <summary>The weather at this moment.</summary>
    public Weather Now => before.Toward(Presets[PresetIndex].Weather, Ease.InOutSine.At(change));

    /// <summary>The season follows the calendar, and not what is written to <see cref="Season"/>.</summary>
    public bool ComputesSeasons { get; set; } = true;

    /// <summary>Takes effect with the next <see cref="RequestSeasonChange"/>.</summary>
    public Season Season { get; set; }

    /// <summary>The season that the land wears.</summary>
    public Season ShownSeason { get; private set; }

    /// <summary>How white the land is, from 0 to 1.</summary>
    public float SnowCover { get; private set; }

    /// <summary>An index that no preset has is taken as the first.</summary>
    public void ForcePreset(int index) => ChangeTo(index >= 0 && index < Presets.Count ? index : 0, ForcedChangeSeconds);

    public void RequestSeasonChange()
    {
        if (ComputesSeasons)
            Season = (Season)(day / DaysPerSeason % SeasonsPerYear);
        ShownSeason = Season;
        if (IsAutomatic && !IsInSeason(Presets[PresetIndex]))
            ChangeTo(PickNext(), ForcedChangeSeconds);
    }

    protected override void OnFrame()
    {
        RunClock();
        change += Time.Delta / changeSeconds;
        spellLeft -= Time.Delta;
        if (IsAutomatic && spellLeft <= 0)
            ChangeTo(PickNext(), NaturalChangeSeconds);
        SnowCover = Maths.MoveTowards(SnowCover, ShownSeason == Season.Winter ? 1 : 0, Time.Delta / SettlingSeconds);
    }

    private void RunClock()
    {
        var earlier = Hour;
        Hour += Time.Delta * HoursPerDay / SecondsPerDay;
        if (Hour >= earlier)
            return;

        day++;
        RequestSeasonChange();
    }

    private void ChangeTo(int index, float seconds)
    {
        (before, PresetIndex, change, changeSeconds) = (Now, index, 0, seconds);
        spellLeft = Rng.Rules.Range(ShortestSpell, LongestSpell);
    }

    private bool IsInSeason(WeatherPreset preset) => preset.IsWintry == (ShownSeason == Season.Winter);

    private int PickNext()
    {
        var (picked, total) = (PresetIndex, 0f);
        for (var index = 0; index < Presets.Count; index++)
        {
            if (index == PresetIndex || !IsInSeason(Presets[index]))
                continue;
            total += Presets[index].Likelihood;
            if (Rng.Rules.Chance(Presets[index].Likelihood / total))
                picked = index;
        }

        return picked;
    }
}
