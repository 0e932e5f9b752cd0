/*
 * Opens and closes the log once for each simulated run of the game in a scratch folder, then reads
 * back the current log and its ".old" neighbour to see which lines were carried over.
 */
namespace Murrel.Platform.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Starts_that_did_not_get_going_are_carried_a_bounded_way_and_leave_with_the_second_run_after_them()
    {
        Start("scene loaded: Home", "the first run");
        // Carrying all eighty one-line failures over would break the limit of 52 lines checked
        // below, yet the newest failure must still stand last.
        for (var failure = 1; failure <= 80; failure++)
            Start($"error: failure {failure}");

        var log = Lines(DataFolder.LogName);
        Assert.Equal("error: failure 80", log[^1]);
        Assert.InRange(log.Length, 2, 52);
        Assert.Equal(["scene loaded: Home", "the first run"], Lines(DataFolder.LogName + ".old"));

        Start("scene loaded: Home", "a run that got going");
        Assert.Contains("error: failure 80", Lines(DataFolder.LogName));
        Assert.Equal("a run that got going", Lines(DataFolder.LogName)[^1]);
        // This second good run moves the failures on to the ".old" log and starts its own without
        // them.
        Start("scene loaded: Home");
        Assert.Contains("error: failure 80", Lines(DataFolder.LogName + ".old"));
        Assert.Equal(["scene loaded: Home"], Lines(DataFolder.LogName));
    }

    private void Start(params string[] lines)
    {
        using var log = new LogFile(folder.Path);
        Array.ForEach(lines, log.WriteLine);
    }

    private string[] Lines(string name) => File.ReadAllLines(folder[name]);
}
