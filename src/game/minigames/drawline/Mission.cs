namespace Murrel.Game.GameDrawLine;

/// <summary>A run of levels on one size of grid. Its object is named "Mission-" and its number.</summary>
public sealed class Mission : Component
{
    public const string Tag = "Mission";

    private const string Untitled = "New Mission";

    /// <summary>The mission that is being played or looked at.</summary>
    public static Mission? wantedMission { get; set; }

    /// <summary>-1 when the object's name holds none.</summary>
    public int ID => Object.NumberInName ?? -1;

    public bool isLocked { get; set; } = true;

    public Color missionColor { get; init; } = Color.White;

    public string missionTitle { get; set; } = Untitled;

    public int rowsNumber => levelsManagerComponent.numberOfRows;

    public int colsNumber => levelsManagerComponent.numberOfCols;

    public LevelsManager levelsManagerComponent => Object.Require<LevelsManager>();

    public static string NameOf(int id) => $"Mission-{id}";

    protected override void OnCreate()
    {
        if (Object.NumberInName is null)
            Log.Error("Invalid Mission Name");
        if (missionTitle is "" or Untitled)
            missionTitle = $"{rowsNumber}x{colsNumber}";

        Log.Info($"Setting up Mission <b>{missionTitle}</b> of ID {ID}");
        Object.GetInChildren<ImageWidget>()?.Color = missionColor;
        Object.FindDescendant("Title")?.Get<TextWidget>()?.Text = missionTitle;
    }
}
