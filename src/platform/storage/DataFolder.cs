namespace Murrel.Platform;

/// <summary>The folder that holds everything the game keeps between runs.</summary>
public static class DataFolder
{
    public const string PreferencesName = "preferences.json";
    public const string SettingsName = "settings.json";
    public const string LogName = "murrel.log";
    public const string LockName = "murrel.lock";
    public const string DoorbellName = "murrel.socket";
    public const string SharedFolderName = "shared";

    /// <summary>
    /// What a player is told to do about a disk that refuses, whichever file it refuses and however: one kind of fault asks for one
    /// kind of help.
    /// </summary>
    internal const string DiskAdvice = "Ask a grown-up to check the game's folder.";

    private const int LongestPlainName = 100;

    private static readonly string[] OwnNames = [PreferencesName, SettingsName, LogName, LockName, DoorbellName, SharedFolderName];
    private static readonly string[] DeviceNames = ["con", "prn", "aux", "nul", "com", "lpt"];

    public static string Path => Engine.Current.Options.DataFolder ?? throw new InvalidOperationException("This host has no data folder.");

    /// <summary>Where an edition keeps its data unless told otherwise: under XDG_DATA_HOME on Linux, and the like elsewhere.</summary>
    public static string DefaultFor(string edition) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "murrel",
        edition.ToLowerInvariant());

    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public static bool Has(string name) => File.Exists(PathOf(name));

    /// <summary>The file's bytes, or null when it is missing or cannot be read.</summary>
    public static byte[]? Read(string name)
    {
        try
        {
            return Has(name) ? File.ReadAllBytes(PathOf(name)) : null;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            Log.Warning($"{name} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Writes the file whole or not at all; a failure is logged as a warning and answers false.</summary>
    public static bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        var written = AtomicFile.TryWrite(PathOf(name), bytes, out var failure);
        if (!written)
            Log.Warning($"{name} cannot be saved: {failure}");

        return written;
    }

    /// <summary>
    /// Whether a name that came from outside is safe for a file here: only letters, digits, '-', '_' and inner dots, and neither
    /// a file of the engine's, nor a temporary file, nor a device.
    /// </summary>
    public static bool IsPlainName(string? name) =>
        name is { Length: > 0 and <= LongestPlainName }
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '.')
        && !name.Split('.').Contains("")
        && !name.EndsWith(".tmp", StringComparison.OrdinalIgnoreCase)
        && !OwnNames.Any(own => name.StartsWith(own, StringComparison.OrdinalIgnoreCase))
        && !DeviceNames.Contains(name.Split('.')[0].TrimEnd("0123456789".ToCharArray()), StringComparer.OrdinalIgnoreCase);
}
