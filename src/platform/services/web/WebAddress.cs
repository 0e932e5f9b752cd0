namespace Murrel.Platform;

/// <summary>Checks and builds the only addresses that the game fetches or opens: http and https ones.</summary>
public static class WebAddress
{
    public static bool IsValid(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>The base address and an already escaped path, with one slash between them.</summary>
    public static string Join(string baseAddress, string path) => $"{baseAddress.TrimEnd('/')}/{path}";
}
