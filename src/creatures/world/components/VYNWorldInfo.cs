namespace VYN.World;

/// <summary>The network role of this process. Until something sets it, that is a single player who is their own master.</summary>
public static class VYNWorldInfo
{
    public static string Version { get; set; } = "0.0.0";
    public static string PlayerName { get; set; } = "Player";
    public static bool IsMultiplayer { get; set; }
    public static bool IsMasterClient { get => !IsMultiplayer || field; set => field = IsMultiplayer ? value : field; } = true;
    public static bool NetworkConnectedAndReady { get => !IsMultiplayer || field; set; } = true;
    public static bool NetworkSpawnerReady { get => !IsMultiplayer || field; set; }
    public static bool IsRemoteClient => !IsMasterClient;
    public static bool IsMultiplayerMaster => IsMultiplayer && IsMasterClient;
    public static bool IsMultiplayerMasterInRoom => IsMultiplayerMaster && NetworkConnectedAndReady;

    /// <summary>Does nothing: there is no network game to leave.</summary>
    public static void Quit(string reason) { }
}
