namespace Murrel.Game;

/// <summary>The scrolling list on the more-apps page.</summary>
public interface IAppRows
{
    int Count { get; }

    void Add(MoreAppsHandler.ItemContainer row);

    void Clear();
}
