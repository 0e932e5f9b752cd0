/*
 * Each round spoils the preferences and data files before the scene starts, lets it run for half a
 * second, checks the figures on show, and then has a monkey play and find a way out. The round
 * number picks the spoilt values and also seeds the game's play. At the end the engine is
 * disposed, its errors are matched against the known ones, and the stored keys are compared with
 * the lists here.
 */
using System.Text.Json;

namespace Murrel.Game.Tests;

/// <summary>Whatever the data folder holds, each scene starts, shows sensible figures, can be played and can be left.</summary>
public sealed class StoredDataTests
{
    private const float SecondsOfPlay = 4, SecondsToLeave = 120;

    /// <summary>
    /// The three key lists say what gets spoilt and also which keys may be stored at all: a key
    /// that the game writes but that is in none of them fails the test.
    /// </summary>
    private static readonly string[] WholeKeys =
    [
        "GameCoins", "HaveRate", "OrientationTips", "FirstShowCross", "AdsFullIndex", "UpdateAdsFullTime", "UpdateAdsMoreTime",
        "PlayerLevel", "PlayerCurrentExp", "IsAutoWeather", "WeatherID",
        "QuestSlot0_WalkScene_Step", "QuestSlot0_WalkScene_Progress", "QuestSlot0_WalkSceneSea_Step", "QuestSlot0_WalkSceneSea_Progress",
        "DinoSkinIndex", .. Enumerable.Range(1, 6).Select(skin => $"DinoSkinState_{skin}"),
        "WhackMoleScore", "GameBreakBestScore", "GameDrawLineCup", "bestScore", "sound", "hiscore", "Memory_Score", "ShowTutorial",
        "HIGHSCORE", "DRAVO_CURRENT_CHARACTER", .. Edition.All.Select(edition => edition.Name.ToUpperInvariant()),
        "GameZigzag_HighScore", "Money", "CurrentPlayer", .. Enumerable.Range(0, 4).Select(kart => $"Van{kart}Unlock"),
    ];

    private static readonly string[] FractionKeys = ["DefaultVolume", "DefaultPitch", "CurrentVolume", "CurrentPitch", "SoundVolume"];

    private static readonly string[] TextKeys =
        ["AdsLastShowed", "StrengthTime", "tutorialState", "lastScore", "riverHopBest", "astronauts", "economy_data", "inventory_data", "equip_data"];

    private static readonly string[] Files = ["draw-lines.bin", "adsFull.json", "adsMore.json"];

    /// <summary>
    /// Each row holds one bad value for each kind of entry. Some are of the wrong type on purpose:
    /// the row with "seven" stores a text where a whole number belongs, an int for a fraction and a
    /// float for a text.
    /// </summary>
    private static readonly Spoilt[] Cases =
    [
        new(0, 0f, "\0\0\0\0", File: "\0\0\0\0\0\0\0\0"),
        new(-1, -1f, "<Score><amount>-5</amount></Score>", File: ""),
        new(99, float.NaN, "<Score><amount>NaN</amount></Score>", File: """{"Version": 1, "games": [{"icon": "a"""),
        new(int.MinValue, float.NegativeInfinity, "<Score><amou", File: """{"Version": "one", "games": [null, 7, {"icon": 3}]}"""),
        new(int.MaxValue, 1e30f, "<Score><amount>1E+30</amount></Score>", File: DrawLineFile(firstLevel: 1, isLocked: true)),
        new("seven", 7, 0.5f, File: DrawLineFile(firstLevel: 50, isLocked: false)),
        new(1, 1e-30f, Holding("InventoryEntry", "<name>GAS_9</name><amount>-INF</amount>"), File: "null"),
        new(5, 5f, Holding("string", "THRUST_9"), File: """{"Version": -1, "games": null}"""),
    ];

    /// <summary>Every scene that reads something stored.</summary>
    public static TheoryData<string> Scenes =>
    [
        SceneNames.Home, SceneNames.Hub, SceneNames.Walk, SceneNames.SeaWalk, SceneNames.SkinChoice, SceneNames.City,
        .. MiniGame.All.Select(game => game.Scene), "GameBlocks", "JumpPicker", "ZigzagShop", "DrawLineMissions",
    ];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void No_stored_value_breaks_a_scene_or_locks_the_player_in(string scene) => Assert.All(Cases, (_, round) =>
    {
        // Assert.All goes through all the cases and reports their failures together, so one bad
        // round does not hide the others.
        using var game = Play.Scene(scene, seed: round, prepare: started => Spoil(started, round));
        game.Seconds(0.5f);
        AssertSensible();
        PlayAndLeave(game, scene, round);

        // These two are how an unreadable progress file and a record of another kind are reported.
        Assert.All(game.ErrorsOf(game.Engine.Dispose), error => Assert.Matches("^error: (Exception : |The record )", error));
        // Read after the engine is disposed, so that anything written on shutting down is
        // included.
        Assert.Empty(StoredKeys().Except([.. WholeKeys, .. FractionKeys, .. TextKeys]));
    });

    // Each key meets each case once, but in an order of its own, so that one key's value does not always hide another's.
    private static void Spoil(Play game, int round)
    {
        game.FailsOnErrors = false;
        // The same seed in each round gives a key the same shuffled order each time, and the round
        // picks the place in it. A key whose order begins with cases 3 and 0 gets case 3 in round
        // 0 and case 0 in round 1. This holds only while Next is called once per key, in the same
        // sequence in each round.
        var rng = new Rng(1);
        Spoilt Next()
        {
            Spoilt[] order = [.. Cases];
            rng.Shuffle(order);
            return order[round];
        }

        Array.ForEach(WholeKeys, key => Store(key, Next().Whole));
        Array.ForEach(FractionKeys, key => Store(key, Next().Fraction));
        Array.ForEach(TextKeys, key => Store(key, Next().Text));
        Array.ForEach(Files, name => File.WriteAllText(DataFolder.PathOf(name), Next().File));
    }

    /// <summary>
    /// The type of the value, not the key, decides how it is stored. Anything that is neither int
    /// nor float must be a string, or the cast throws.
    /// </summary>
    private static void Store(string key, object value)
    {
        if (value is int whole)
            Preferences.SetInt(key, whole);
        else if (value is float fraction)
            Preferences.SetFloat(key, fraction);
        else
            Preferences.SetString(key, (string)value);
    }

    private static void AssertSensible()
    {
        // A minus sign counts only at the start or after white space, so "-5" fails but "3-4"
        // passes. Eleven digits in a row fail too, while int.MaxValue with its ten would pass.
        Assert.All(Scene.FindAll<TextWidget>(), text => Assert.DoesNotMatch(@"(^|\s)-\d|NaN|Infinity|\d{11}", text.Text));
        Assert.All(Scene.FindAll<AudioSource>(), source => Assert.InRange(source.Volume, 0, 2));
        // NaN satisfies no comparison, so it fails these ranges as well.
        if (Scene.Find<UIOutDoor>() is { MixerSet: var voice })
            Assert.True(voice is { Pitch: >= 0.5f and <= 3, Volume: >= -20 and <= 20 }, $"The voice is {voice.Pitch}, {voice.Volume} dB.");
        // Applies only where missions are loaded. The files with locked levels, or with levels
        // numbered 50 to 61, must not leave the player without an open level 1.
        if (GameDrawLine.DataManager.instance is { filterdMissionsData: [var first, ..] })
            Assert.True(first is { isLocked: false, levelsData: [{ ID: 1, isLocked: false }, ..] }, "The first level cannot be played.");
    }

    private static void PlayAndLeave(Play game, string scene, int seed)
    {
        var monkey = new Monkey(game, seed);
        // Ends when another scene is there or loading. The loop steps no frames itself and relies
        // on Act for time to pass. Unscaled time is used, so a scene that stops game time still
        // has to be left within the limit.
        for (var began = Time.Unscaled; Scene.Name == scene && !SceneLoader.IsLoading;)
        {
            Assert.True(Time.Unscaled - began < SecondsToLeave, $"No way out; within reach: {string.Join(", ", game.Reachable)}.");
            Soak.CheckPoses();
            monkey.Act(wantsToLeave: Time.Unscaled - began > SecondsOfPlay);
        }
    }

    /// <summary>
    /// The preferences file is a JSON object of tables, so the keys are the names one level down.
    /// </summary>
    private static List<string> StoredKeys()
    {
        using var stored = JsonDocument.Parse(DataFolder.Read(DataFolder.PreferencesName));
        return [.. stored.RootElement.EnumerateObject().SelectMany(table => table.Value.EnumerateObject()).Select(entry => entry.Name)];
    }

    /// <summary>
    /// Builds an XML list with a nil entry before the real one. For "string" the list is called
    /// ArrayOfString and holds an empty string element, then the given entry.
    /// </summary>
    private static string Holding(string kind, string entry)
    {
        var list = $"ArrayOf{char.ToUpperInvariant(kind[0])}{kind[1..]}";
        return $"""<{list} xmlns:i="http://www.w3.org/2001/XMLSchema-instance"><{kind} i:nil="true"/><{kind}>{entry}</{kind}></{list}>""";
    }

    /// <summary>A file of the right form with one mission, whose levels all have a hundred stars.</summary>
    private static string DrawLineFile(int firstLevel, bool isLocked)
    {
        const int Levels = 12;
        // Writes a number as four bytes, lowest first. It works only below 128, where UTF-8 takes
        // one byte for a character; the largest level here is 61. The whole file comes to 17 bytes
        // of header and 12 levels of 6 bytes, 89 in all.
        static string Number(int value) => $"{(char)value}\0\0\0";
        var locked = isLocked ? '\u0001' : '\0';
        var levels = Enumerable.Range(firstLevel, Levels).Select(level => $"{Number(level)}{locked}{(char)100}");
        return $"MDL1{Number(1)}{Number(1)}{locked}{Number(Levels)}{string.Concat(levels)}";
    }

    /// <summary>What is put in place of a whole number, a fraction, a text and a file.</summary>
    private sealed record Spoilt(object Whole, object Fraction, object Text, string File);
}
