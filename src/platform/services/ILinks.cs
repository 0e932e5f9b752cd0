namespace Murrel.Platform;

/// <summary>Opens store pages outside the game.</summary>
public interface ILinks
{
    /// <summary>Opens a link made by <see cref="StoreLink.For"/>; any other link is refused.</summary>
    void Open(string link);
}
