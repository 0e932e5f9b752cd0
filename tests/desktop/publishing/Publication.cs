namespace Murrel.Desktop.Tests;

/// <summary>A publish's output folder, what it printed and how it ended.</summary>
public sealed record Publication(string Folder, string[] Lines, int ExitCode)
{
    public string this[string path] => Path.Combine(Folder, path);
}
