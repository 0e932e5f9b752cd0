using Murrel.Content;
using Murrel.Rig;

namespace Murrel.Desktop.Tests;

public sealed class TourTests
{
    // Each takes most of a gigabyte.
    private const int ToursAtOnce = 3;

    /// <summary>The tour itself fails on a logged error, a script that gets stuck and a blank picture.</summary>
    [Fact]
    public void Every_scene_of_every_edition_is_played_and_drawn_in_a_real_window() =>
        Parallel.ForEach(Edition.All, new ParallelOptions { MaxDegreeOfParallelism = ToursAtOnce }, Tour);

    private static void Tour(Edition edition)
    {
        using var desk = new Desk();
        string[] arguments = ["tour", desk.Folder.Path, "--edition", edition.Name, "--size", "240x400"];
        using var tour = ChildProcess.Of(typeof(Studio).Assembly, arguments, desk.Environment);
        tour.Patience = TimeSpan.FromMinutes(8);
        Assert.True(tour.WaitForExit() == 0, string.Join('\n', tour.Lines));
        Assert.All(GameContent.Scenes, scene => Assert.NotEmpty(Directory.GetFiles(desk.Folder.Path, $"{edition}-{scene.Name}-1*.png")));
    }
}
