namespace Murrel.Desktop.Tests;

/// <summary>A publish's output folder, and what it printed.</summary>
public sealed record Publication(string Folder, string[] Lines)
{
    public string this[string path] => Path.Combine(Folder, path);
}
