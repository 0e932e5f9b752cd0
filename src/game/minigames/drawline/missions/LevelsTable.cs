/*
 * Builds one button for each level of Mission.wantedMission when the page is enabled, and dresses
 * it from the progress that DataManager holds. CreateLevels fills the static tableLevels, and
 * OnScrolled walks that list to hide buttons far from the screen. The title and the mission's
 * colour are put on last.
 */
namespace Murrel.Game.GameDrawLine;

/// <summary>The page of level buttons for the wanted mission, each with its lock or its stars.</summary>
public sealed class LevelsTable : Component
{
    /// <summary>A button is switched off this many tenths of the screen's height from its middle.</summary>
    private const float ShownWithin = 8;

    private static readonly string[] StarNames = ["FirstStar", "SecondStar", "ThirdStar"];

    public static List<TableLevel> tableLevels { get; private set; } = [];

    /// <summary>The level that was picked last.</summary>
    public static int currentLevelID { get; set; }

    public required SceneObject levelsParent { get; init; }

    public required SceneObject levelPrefab { get; init; }

    public required Sprite starOn { get; init; }

    public required Sprite starOff { get; init; }

    public void OnScrolled()
    {
        foreach (var level in tableLevels)
        {
            var widget = level.Object.Require<RectWidget>();
            // The screen itself spans -5 to 5 on this scale, so buttons a little beyond its edges
            // stay shown. With a height of 1000, a centre at 1200 gives 7 and is shown, and one at
            // 1400 gives 9 and is hidden.
            widget.Hidden = (widget.ScreenCentre.Y / Screen.Height - 0.5f) * 10 is not (>= -ShownWithin and < ShownWithin);
        }
    }

    /// <summary>
    /// The list is static and outlives the page, so a new page starts an empty one; otherwise
    /// CreateLevels would try to destroy buttons left from an earlier page.
    /// </summary>
    protected override void OnCreate() => tableLevels = [];

    protected override void OnEnable()
    {
        // The static reference can outlast the mission's object, so being set is not enough and
        // Exists is asked too.
        if (Mission.wantedMission is not { } mission || !mission.Exists())
        {
            Log.Info("Make sure you selected a mission");
            return;
        }

        CreateLevels(mission);
        Scene.FindByName("TopTitle")?.Get<TextWidget>()?.Text = mission.missionTitle == "" ? "Mission Title" : mission.missionTitle;
        // Finds the buttons by tag, so it has to follow CreateLevels for the new ones to be
        // coloured.
        foreach (var button in Scene.AllTagged(TableLevel.Tag))
            button.GetInChildren<ImageWidget>()?.Color = mission.missionColor;
    }

    /// <summary>
    /// Gives null when the store, the mission or the level is missing; a missing store is logged as
    /// a missing mission.
    /// </summary>
    private static DataManager.LevelData? FindSaved(int missionId, int levelId)
    {
        var mission = DataManager.FindMissionDataById(missionId, DataManager.instance?.filterdMissionsData);
        var level = mission?.FindLevelDataById(levelId);
        if (level == null)
            Log.Info(mission == null ? "Null MissionData" : "Null LevelData");
        return level;
    }

    private void CreateLevels(Mission mission)
    {
        tableLevels.ForEach(old => old.Object.DestroyNow());
        tableLevels.Clear();
        // Numbers run from 1, as they do in the data that DataManager builds from the scene, so
        // FindSaved can match them.
        for (var id = 1; id <= mission.levelsManagerComponent.levels.Count; id++)
        {
            var level = levelPrefab.Clone(levelsParent).Require<TableLevel>();
            (level.ID, level.Object.Name, level.Object.LocalScale) = (id, $"Level-{id}", Vector3.One);
            // A level without saved data keeps the look of the prefab, and is listed all the same.
            if (FindSaved(mission.ID, id) is { } saved)
                SetUp(level, saved);
            tableLevels.Add(level);
        }

        Log.Info(tableLevels.Count > 0 ? "New levels have been created" : "There are no Levels in this Mission");
    }

    private void SetUp(TableLevel level, DataManager.LevelData saved)
    {
        var (button, isOpen) = (level.Object, !saved.isLocked);
        level.starsNumber = saved.starsNumber;
        button.Require<Button>().Interactable = isOpen;
        button.FindDescendant("Lock")!.SetActive(!isOpen);
        button.FindDescendant("Stars")!.SetActive(isOpen);
        var title = button.FindDescendant("LevelTitle")!.Require<TextWidget>();
        title.ShowNumber(level.ID);
        title.Object.SetActive(isOpen);
        // Places count from zero: with TWO stars, places 0 and 1 get starOn and place 2 gets
        // starOff.
        foreach (var (place, name) in StarNames.Index())
            button.FindDescendant(name)!.Require<ImageWidget>().Sprite = place < (int)saved.starsNumber ? starOn : starOff;
    }
}
