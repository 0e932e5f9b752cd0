namespace Murrel.Platform;

/// <summary>Writes a file so that, whenever the writing stops, it holds all of the old bytes or all of the new ones.</summary>
public static class AtomicFile
{
    /// <summary>The points between the steps of a write.</summary>
    internal enum Step
    {
        Created,
        HalfWritten,
        Written,
        Flushed,
        Replaced,
    }

    /// <summary>Whether the file system refused: a full or read-only disk, a missing folder, a file in use.</summary>
    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Writes the file, creating its folder. On failure the file that was there is untouched.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, out string failure) =>
        TryWrite(path, bytes, null, null, out failure);

    internal static bool TryWrite(string path, ReadOnlySpan<byte> bytes, string? backupPath, Action<Step>? reached, out string failure)
    {
        var temporaryPath = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            WriteThrough(temporaryPath, bytes, reached);
            Replace(temporaryPath, path, backupPath);
            reached?.Invoke(Step.Replaced);
            failure = "";
            return true;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            TryDelete(temporaryPath);
            failure = error.Message;
            return false;
        }
    }

    /// <summary>Deletes the file if it is there; false when the disk refuses.</summary>
    public static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            return error is DirectoryNotFoundException;
        }
    }

    /// <summary>Renames a damaged file, so that a fresh one does not overwrite it. Throws when the disk refuses.</summary>
    public static void SetAside(string file)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));
        File.Move(file, free);
        Log.Warning($"{Path.GetFileName(file)} is damaged and was set aside as {Path.GetFileName(free)}");
    }

    private static void WriteThrough(string path, ReadOnlySpan<byte> bytes, Action<Step>? reached)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        reached?.Invoke(Step.Created);
        file.Write(bytes[..(bytes.Length / 2)]);
        reached?.Invoke(Step.HalfWritten);
        file.Write(bytes[(bytes.Length / 2)..]);
        reached?.Invoke(Step.Written);
        file.Flush(flushToDisk: true);
        reached?.Invoke(Step.Flushed);
    }

    private static void Replace(string temporaryPath, string path, string? backupPath)
    {
        if (backupPath != null && File.Exists(path))
            File.Replace(temporaryPath, path, backupPath);
        else
            File.Move(temporaryPath, path, overwrite: true);
    }
}
