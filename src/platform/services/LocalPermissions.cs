namespace Murrel.Platform;

/// <summary>
/// Permissions on a desktop, which has no call to ask with: a system that cares asks by itself when the device is opened.
/// </summary>
public sealed class LocalPermissions : IPermissions
{
    private readonly HashSet<Permission> requested = [];

    public bool IsGranted(Permission permission) => requested.Contains(permission);

    public void Request(Permission permission) => requested.Add(permission);
}
