namespace Murrel.Game.GameDrawLine;

/// <summary>How far the player has come. It outlives the scene, which is loaded anew for each level, but not the process.</summary>
public static class GameDrawLineData
{
    public const string SceneName = "GameDrawLine";
    public const int MissionCount = 4;

    /// <summary>The most cups won in one run of the process.</summary>
    public static readonly BestScore Record = new("GameDrawLineCup");

    /// <summary>The mission, from 0.</summary>
    public static int Current_Big_Level { get; set; }

    /// <summary>How many levels that mission has.</summary>
    public static int Current_Big_Level_Count { get; set; }

    /// <summary>The level within the mission, from 1.</summary>
    public static int Wantlevel_id { get; set; } = 1;

    /// <summary>Levels won.</summary>
    public static int Current_Cup { get; set; }

    /// <summary>The coins won since the player came from the hub. Each level's are paid as it is won, so that nothing can lose them.</summary>
    public static RoundCoins Coins => PerHost<Run>.Value.Coins;

    public static int Current_Coin => Coins.Count;

    /// <summary>The cups won are more than any earlier run of the process won.</summary>
    public static bool IsRecordRun { get; private set; }

    /// <summary>Rewards the level just won and goes on to the next; the last mission starts over.</summary>
    internal static void Advance()
    {
        IsRecordRun = Record.Offer(++Current_Cup);
        Coins.Earn(Current_Big_Level + 1);
        Coins.Pay();
        if (++Wantlevel_id > Current_Big_Level_Count)
            (Wantlevel_id, Current_Big_Level) = (1, Math.Min(Current_Big_Level + 1, MissionCount - 1));
    }

    private sealed class Run
    {
        public RoundCoins Coins { get; } = new();
    }
}
