namespace Murrel.Harness;

/// <summary>
/// A web that answers from a table in the next frame, and fails for any other address. Assign it to <see cref="Services.Web"/>.
/// </summary>
public sealed class FakeWeb : IWeb
{
    public Dictionary<string, byte[]> Pages { get; } = [];

    public List<string> Asked { get; } = [];

    public Download Get(string address, int largestBytes)
    {
        Asked.Add(address);
        var download = new Download();
        Services.AnswerLater(() =>
        {
            if (Pages.TryGetValue(address, out var page) && page.Length <= largestBytes)
                download.Succeed(page);
            else
                download.Fail("no such page, or too large");
        });
        return download;
    }
}
