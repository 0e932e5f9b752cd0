/*
 * Covers the mission menu, the saved progress behind it and the star rating. The menu test plays a
 * real level and restarts the game to see what was kept. The storage tests need no menu:
 * AddMission puts tagged missions on an empty stage, InitGameData loads or creates their data, and
 * Describe turns the result into one line to compare. Missions must be added before InitGameData
 * is called.
 */
using Murrel.Game.GameDrawLine;
using static Murrel.Game.GameDrawLine.DataManager;
using static Murrel.Game.GameDrawLine.TableLevel;

namespace Murrel.Game.Tests;

public sealed class DrawLineMissionTests
{
    private const string Name = "DrawLineMissions";

    [Fact]
    public void A_won_level_opens_the_next_until_the_progress_is_reset()
    {
        using var game = Play.Scene(Name).Seconds(1);
        Assert.Equal(["Mission-1"], Open("Mission-"));
        game.Click("Mission-1");
        Assert.Equal(["Level-1"], Open("Level-"));

        game.Click("Level-1").UntilScene(GameDrawLineData.SceneName);
        DrawLineScript.WinLevel(game);
        // The restart forces the progress to be read back from storage.
        game.Restart().Seconds(1).Click("Mission-1");
        Assert.Equal(["Level-1", "Level-2"], Open("Level-"));
        Assert.Equal(StarsNumber.THREE, LevelsTable.tableLevels[0].starsNumber);

        game.Back().Click("Reset").Click("No").Click("Reset").Click("Yes").Restart().Seconds(1).Click("Mission-1");
        Assert.Equal(["Level-1"], Open("Level-"));
        game.Back().Back().UntilScene(SceneNames.Hub);

        // Runs a frame first so that the screen is up to date, then lists the buttons that can be
        // pressed; locked entries are missing from it.
        IEnumerable<string> Open(string kind) => game.Frames().Reachable.Where(name => name.StartsWith(kind));
    }

    [Theory]
    [InlineData(SerilizationMethod.BINARY)]
    [InlineData(SerilizationMethod.XML)]
    public void Saved_progress_is_kept_for_each_mission_whose_levels_have_not_changed(SerilizationMethod form)
    {
        using var game = Play.Stage();
        var store = Scene.Add("Store").Add(new DataManager { serilizationMethod = form });
        var (first, _) = (AddMission(1), AddMission(2));
        store.InitGameData();
        store.RecordWin(1, 2, StarsNumber.ONE);
        store.RecordWin(2, 1, StarsNumber.TWO);
        // A later win with fewer stars must not lower the TWO already recorded.
        store.RecordWin(2, 1, StarsNumber.ONE);

        // Mission 1 now has three levels against two in the saved data, so its progress is
        // dropped, while mission 2 keeps its own.
        first.levels.Add(new());
        store.InitGameData();

        Assert.Equal("1 open: ZERO - -, 2 open: TWO ZERO", Describe(store));
    }

    /// <summary>
    /// The rows pair a storage form with content that InitGameData must refuse. In the XML rows the
    /// markup can be read as text, but it has a star number of 9, a mission without an ID, or an ID
    /// supplied by an entity from a DOCTYPE.
    /// </summary>
    [Theory]
    [InlineData(SerilizationMethod.BINARY, "MDL1\u007f\u007f\u007f\u007f")]
    [InlineData(SerilizationMethod.BINARY, "something else")]
    [InlineData(SerilizationMethod.BINARY, "MDL1\u0001\0\0\0\u0001\0\0\0\0\u0001\0\0\0\u0001\0\0\0\0\u0009")]
    [InlineData(SerilizationMethod.XML,
        "<Missions><MissionData ID='1' isLocked='0'><LevelData ID='1' isLocked='0' starsNumber='9'/></MissionData></Missions>")]
    [InlineData(SerilizationMethod.XML, "<Missions><MissionData isLocked='false'/></Missions>")]
    [InlineData(SerilizationMethod.XML,
        "<!DOCTYPE Missions [<!ENTITY a '1'>]><Missions><MissionData ID='&a;' isLocked='false'/></Missions>")]
    public void A_file_that_cannot_be_read_is_set_aside_for_a_fresh_one(SerilizationMethod form, string content)
    {
        using var game = Play.Stage();
        var store = Scene.Add("Store").Add(new DataManager { serilizationMethod = form });
        AddMission(1);
        AddMission(2);
        File.WriteAllText(store.filePath, content);

        // One error is reported and the exception does not escape the call.
        Assert.Contains("Exception : ", Assert.Single(game.ErrorsOf(store.InitGameData)));

        // This second call runs on the fresh data, and must leave the damaged copy of the first as
        // it was.
        store.InitGameData();
        Assert.Equal(content, File.ReadAllText(store.filePath + ".damaged-1"));
        Assert.Equal("1 open: ZERO -, 2 locked: ZERO -", Describe(store));
    }

    /// <summary>
    /// On a grid of 5, a total up to 10 earns three stars, 11 to 14 two, and 15 one; the rows sit
    /// on both sides of the limits.
    /// </summary>
    [Theory]
    [InlineData(10, StarsNumber.THREE)]
    [InlineData(11, StarsNumber.TWO)]
    [InlineData(14, StarsNumber.TWO)]
    [InlineData(15, StarsNumber.ONE)]
    public void Stars_go_by_seconds_and_moves_together(int total, StarsNumber stars)
    {
        Assert.Equal(stars, StarsRating.GetLevelStarsRating(total - 4, 4, gridSize: 5));
        // The two methods return different enums, so they are compared by name.
        Assert.Equal($"{stars}", $"{StarsRating.GetAwesomeDialogStarsRating(total - 4, 4, gridSize: 5)}");
    }

    /// <summary>
    /// Two blank levels are enough to show one open and one locked. The name and tag follow
    /// Mission's own, so that the object is found as a real mission would be.
    /// </summary>
    private static LevelsManager AddMission(int id) => Scene
        .Add(new SceneObject(Mission.NameOf(id)) { Tag = Mission.Tag }.With(new LevelsManager { levels = [new(), new()] }, new Mission()))
        .Require<LevelsManager>();

    /// <summary>
    /// A dash stands for a locked level and an open one shows its stars, as in "2 open: TWO ZERO".
    /// </summary>
    private static string Describe(DataManager store) => string.Join(", ", store.filterdMissionsData.Select(mission =>
        $"{mission.ID} {(mission.isLocked ? "locked" : "open")}: "
        + string.Join(' ', mission.levelsData.Select(level => level.isLocked ? "-" : $"{level.starsNumber}"))));
}
