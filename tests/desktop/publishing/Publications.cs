using System.Collections.Concurrent;

namespace Murrel.Desktop.Tests;

/// <summary>The game published for each system that a test asks about, once a run, as a player's build is made.</summary>
public sealed class Publications : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly ConcurrentDictionary<string, Lazy<Publication>> made = new();
    private int publishes;

    /// <summary>The folder that <c>dotnet publish src/desktop -c Release -r RUNTIME --self-contained -o FOLDER</c> fills.</summary>
    public Publication For(string runtime) => made.GetOrAdd(runtime, key => new(() => Succeeded(Publish(key)))).Value;

    /// <summary>Another publish, with MSBuild properties of its own, which is not kept, and may fail.</summary>
    public Publication Publish(string runtime, params string[] properties)
    {
        var output = Path.Combine(folder.Path, $"{Interlocked.Increment(ref publishes)}-{runtime}");
        string[] arguments = ["publish", Path.Combine(SourceRoot, "src", "desktop"), "-c", "Release", "-r", runtime, "--self-contained",
            "-o", output, "-v", "minimal", .. properties.Select(property => $"-p:{property}")];
        using var publish = new ChildProcess("dotnet", arguments);
        // The first publish for a system may fetch its runtime.
        publish.Patience = TimeSpan.FromMinutes(5);
        var exitCode = publish.WaitForExit();
        return new(output, publish.Lines, exitCode);
    }

    private static Publication Succeeded(Publication publication)
    {
        Assert.True(publication.ExitCode == 0, string.Join('\n', publication.Lines));
        return publication;
    }

    public void Dispose() => folder.Dispose();

    private static string SourceRoot
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(here.FullName, "Murrel.slnx")))
                here = here.Parent ?? throw new DirectoryNotFoundException("The tests run outside the source tree");
            return here.FullName;
        }
    }
}
