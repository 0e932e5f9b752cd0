namespace Murrel.Game;

/// <summary>What the mini-games remember for as long as the process runs.</summary>
public static class LittleGameData
{
    /// <summary>The interstitials that the breakout game has shown.</summary>
    public static int Game_BreakOut_Ads_Num { get; set; }

    /// <summary>The runner's count of result screens.</summary>
    public static int Game_Car_Ads_Num { get; set; }

    /// <summary>When a mini-game last began a play.</summary>
    public static float Game_Start_Time { get; set; }
}
