namespace Murrel.Platform;

/// <summary>HTTP GET that answers at once and does its work elsewhere.</summary>
public interface IWeb
{
    /// <summary>Starts a download, which always ends: a body over <paramref name="largestBytes"/> or a slow server is an error.</summary>
    Download Get(string address, int largestBytes);
}
