namespace Murrel.Game.GameDrawLine;

/// <summary>The process's one store of locks and stars, kept in a file of the data folder.</summary>
public sealed partial class DataManager : Component
{
    private List<MissionData> sceneMissionsData = [];
    private List<MissionData>? fileMissionsData;
    private bool isNullOrEmpty;
    private bool needsToSaveNewData;

    public enum SerilizationMethod { BINARY, XML }

    public static DataManager? instance { get; private set; }

    public string fileName { get; init; } = "draw-lines";

    public SerilizationMethod serilizationMethod { get; init; }

    /// <summary>The progress in force: the file's, for each mission that has not changed since it was saved.</summary>
    public List<MissionData> filterdMissionsData { get; private set; } = [];

    public static MissionData? FindMissionDataById(int ID, List<MissionData>? missionsData) =>
        missionsData?.Find(mission => mission.ID == ID);

    public void InitGameData()
    {
        sceneMissionsData = LoadMissionsFromScene();
        if (sceneMissionsData.Count == 0)
            return;

        fileMissionsData = Load();
        isNullOrEmpty = fileMissionsData is null or [];
        needsToSaveNewData = false;
        filterdMissionsData = isNullOrEmpty ? sceneMissionsData : sceneMissionsData.ConvertAll(SavedOrFresh);
        if (isNullOrEmpty || needsToSaveNewData)
            Save(filterdMissionsData);
    }

    public void ResetGameData()
    {
        filterdMissionsData = fileMissionsData = Load() ?? filterdMissionsData;
        foreach (var mission in filterdMissionsData)
        {
            mission.isLocked = mission.ID != 1;
            foreach (var level in mission.levelsData)
                (level.isLocked, level.starsNumber) = (level.ID != 1, TableLevel.StarsNumber.ZERO);
        }

        Save(filterdMissionsData);
        Log.Info("Game Data has been reset successfully");
    }

    /// <summary>Keeps a level's best stars, and opens the next level, or the next mission after the last.</summary>
    public void RecordWin(int missionId, int levelId, TableLevel.StarsNumber stars)
    {
        if (FindMissionDataById(missionId, filterdMissionsData) is not { } mission || mission.FindLevelDataById(levelId) is not { } level)
            return;

        level.starsNumber = stars > level.starsNumber ? stars : level.starsNumber;
        if (mission.FindLevelDataById(levelId + 1) is { } next)
            next.isLocked = false;
        else
            FindMissionDataById(missionId + 1, filterdMissionsData)?.isLocked = false;
        Save(filterdMissionsData);
    }

    protected override void OnCreate() => instance = OnePerProcess.KeepFirst(instance, this);

    private static List<MissionData> LoadMissionsFromScene()
    {
        Log.Info("Loading Missions Data from Scene");
        var missions = Scene.AllTagged(Mission.Tag).ToList().ConvertAll(found => found.Require<Mission>());
        if (missions.Count == 0)
            Log.Info("No Mission with 'Mission' tag found");

        return missions.ConvertAll(mission => new MissionData
        {
            ID = mission.ID,
            isLocked = mission != missions[0],
            levelsData = [.. mission.levelsManagerComponent.levels.Select((_, i) => new LevelData { ID = i + 1, isLocked = i > 0 })],
        });
    }

    // The same levels, and nothing locked that is open from the start.
    private static bool Fits(MissionData saved, MissionData fresh) =>
        (fresh.isLocked || !saved.isLocked)
        && saved.levelsData.Count == fresh.levelsData.Count
        && fresh.levelsData.All(level => saved.FindLevelDataById(level.ID) is { } kept && (level.isLocked || !kept.isLocked));

    private MissionData SavedOrFresh(MissionData fresh)
    {
        if (FindMissionDataById(fresh.ID, fileMissionsData) is { } saved && Fits(saved, fresh))
            return saved;

        needsToSaveNewData = true;
        return fresh;
    }

    /// <summary>What is remembered of a mission.</summary>
    public sealed class MissionData
    {
        public int ID { get; init; }

        public bool isLocked { get; set; } = true;

        public List<LevelData> levelsData { get; init; } = [];

        public LevelData? FindLevelDataById(int ID) => levelsData.Find(level => level.ID == ID);
    }

    /// <summary>What is remembered of a level.</summary>
    public sealed class LevelData
    {
        public int ID { get; init; }

        public bool isLocked { get; set; } = true;

        public TableLevel.StarsNumber starsNumber { get; set; }

        /// <summary>Stars as a file gives them: no more than three, or the file is damaged.</summary>
        internal static TableLevel.StarsNumber Read(TableLevel.StarsNumber stars) =>
            Enum.IsDefined(stars) ? stars : throw new InvalidDataException($"A level cannot have {(int)stars} stars.");
    }
}
