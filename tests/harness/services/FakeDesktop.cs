namespace Murrel.Harness;

/// <summary>A clipboard and a browser that remember what they were given.</summary>
public sealed class FakeDesktop : IDesktop
{
    /// <summary>Clear it to have both refuse.</summary>
    public bool Works { get; set; } = true;

    public string Clipboard { get; private set; } = "";

    public List<string> Opened { get; } = [];

    public bool CopyText(string text)
    {
        if (Works)
            Clipboard = text;
        return Works;
    }

    public bool OpenInBrowser(string address)
    {
        if (Works)
            Opened.Add(address);
        return Works;
    }
}
