namespace Murrel.Platform;

/// <summary>What the game needs the system's leave for.</summary>
public enum Permission
{
    Microphone,
}

/// <summary>The system's run-time permissions.</summary>
public interface IPermissions
{
    bool IsGranted(Permission permission);

    /// <summary>Asks without waiting for the answer.</summary>
    void Request(Permission permission);
}
