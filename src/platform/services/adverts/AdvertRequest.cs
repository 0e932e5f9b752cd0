namespace Murrel.Platform;

/// <summary>What an advert is loaded with: extra parameters by name.</summary>
public sealed class AdvertRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}
