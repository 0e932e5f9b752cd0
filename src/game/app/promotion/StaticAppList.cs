namespace Murrel.Game;

/// <summary>The apps that the <see cref="MoreAppsHandler"/> beside it lists until a download replaces them.</summary>
public sealed class StaticAppList : Component
{
    public required IReadOnlyList<(Sprite Icon, string Name, string PackageId)> Entries { get; init; }
}
