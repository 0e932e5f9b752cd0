namespace Murrel.Game;

/// <summary>Finds the folders that pictures can be saved in: a phone's storage where there is one, and the game's data folder.</summary>
public sealed class ScreenShotPath : Component
{
    private static string[]? _persistentDataPaths;

    public static string? persistentDataPath => persistentDataPaths.FirstOrDefault();

    /// <summary>The best first. They are probed once in a process.</summary>
    public static string[] persistentDataPaths => _persistentDataPaths ??=
    [
        .. new[]
        {
            FirstWritable("storage/emulated/0/Android/data", "data/data") ?? DataFolder.Path,
            FirstWritable("storage/sdcard0/Android/data", "storage/sdcard1/Android/data", "mnt/sdcard/Android/data"),
            DataFolder.Path,
        }.OfType<string>().Distinct(),
    ];

    /// <summary>The folder with these steps from the root, made if need be; null unless its parent exists and it can be written.</summary>
    public static string? GetPersistentDataPath(params string[] components)
    {
        var path = Path.DirectorySeparatorChar + string.Join(Path.DirectorySeparatorChar, components);
        if (!Directory.Exists(Path.GetDirectoryName(path)))
            return null;

        TryCreateFolder(path);
        if (IsDirectoryWritable(path))
            return path;

        Log.Warning($"persistent data path not writable: {path}");
        return null;
    }

    public static bool IsDirectoryWritable(string path)
    {
        var probe = Path.Combine(path, Path.GetRandomFileName());
        return Directory.Exists(path) && AtomicFile.TryWrite(probe, [], out _) && AtomicFile.TryDelete(probe);
    }

    public static string? GetPersistentFile(string relativeName) =>
        relativeName != "" && persistentDataPaths.FirstOrDefault(folder => FileExists(folder, relativeName)) is { } found
            ? Path.Combine(found, relativeName)
            : null;

    public static bool FileExists(string folder, string relativeName) => File.Exists(Path.Combine(folder, relativeName));

    /// <summary>Replaces the file where it already is, or else saves it in the first folder that takes it.</summary>
    public static bool SaveData(string relativeName, byte[] bytes) =>
        (GetPersistentFile(relativeName) is { } existing && TrySave(existing, bytes)) || SaveData(relativeName, bytes, 0);

    public static bool SaveData(string relativeName, byte[] bytes, int startIndex)
    {
        if (persistentDataPaths.Skip(startIndex).Any(folder => TrySave(Path.Combine(folder, relativeName), bytes)))
            return true;

        Log.Warning("couldn't save data to any persistent data path");
        return false;
    }

    /// <summary>A failure shows when the folder is written to.</summary>
    internal static void TryCreateFolder(string? folder)
    {
        if (folder == null || Directory.Exists(folder))
            return;

        Log.Info($"creating directory: {folder}");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            Log.Warning(error.Message);
        }
    }

    private static string? FirstWritable(params string[] homes) =>
        homes.Select(home => GetPersistentDataPath([.. home.Split('/'), App.PackageId, "files"])).FirstOrDefault(path => path != null);

    // A failed write leaves the file that was there as it was.
    private static bool TrySave(string path, byte[] bytes)
    {
        TryCreateFolder(Path.GetDirectoryName(path));
        var saved = AtomicFile.TryWrite(path, bytes, out var failure);
        if (!saved)
            Log.Warning($"couldn't save data to: {path} ({failure})");
        return saved;
    }
}
