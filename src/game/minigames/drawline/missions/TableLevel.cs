/*
 * Holds the number and stars that LevelsTable gives a button, and opens its level on Play.
 */
namespace Murrel.Game.GameDrawLine;

/// <summary>The button of one level.</summary>
public sealed class TableLevel : Component
{
    public const string Tag = "TableLevel";

    public enum StarsNumber { ZERO, ONE, TWO, THREE }

    public static TableLevel? wantedLevel { get; private set; }

    /// <summary>-1 takes the number from the object's name.</summary>
    public int ID { get; set; } = 1;

    public StarsNumber starsNumber { get; set; }

    /// <summary>
    /// Needs a wanted mission. The mission is handed on counted from zero and the level from one:
    /// mission 2, level 5 becomes 1 and 5.
    /// </summary>
    public void Play()
    {
        (wantedLevel, LevelsTable.currentLevelID) = (this, ID);
        (GameDrawLineData.Current_Big_Level, GameDrawLineData.Wantlevel_id) = (Mission.wantedMission!.ID - 1, ID);
        SceneLoader.LoadInBackground(GameDrawLineData.SceneName);
    }

    protected override void OnStart()
    {
        // "Level-7" gives 7; a name without a number leaves -1.
        if (ID == -1)
            ID = Object.NumberInName ?? ID;
    }
}
