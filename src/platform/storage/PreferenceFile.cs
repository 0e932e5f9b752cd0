namespace Murrel.Platform;

/// <summary>The preference store on disk: the file, its backup, and a writer that works off the main thread.</summary>
internal sealed class PreferenceFile(string folder)
{
    internal const string LostNotice = "Your saved progress was damaged and none of it could be read. The damaged file was set aside.";

    internal const string PartlyLostNotice =
        "Part of your saved progress was damaged and could not be read. The damaged file was set aside.";

    internal const string UnreadableNotice = "Your saved progress cannot be read, and nothing can be saved. " + DataFolder.DiskAdvice;

    private const string UnsavableNotice = "Your progress cannot be saved. " + DataFolder.DiskAdvice;

    private readonly string path = Path.Combine(folder, DataFolder.PreferencesName);
    private readonly string backupPath = Path.Combine(folder, DataFolder.PreferencesName + ".bak");
    private Task<string?>? writing;
    private bool mustNotWrite;
    private bool hasWarned;

    /// <summary>Told of each step of a write, on the writer's thread.</summary>
    public Action<AtomicFile.Step>? Reached { get; set; }

    public bool IsWriting => writing is { IsCompleted: false };

    /// <summary>The newest whole set of values; <paramref name="fromBackup"/> tells that the file itself needs writing again.</summary>
    public PreferenceValues Load(out bool fromBackup)
    {
        var values = Read(path, out var wasDamaged);
        var backup = values is null or { Unreadable.Count: > 0 } ? Read(backupPath, out _) : null;
        if (values == null)
        {
            fromBackup = backup != null;
            if (fromBackup)
                Log.Warning("the saved game was restored from its backup");

            // A backup loses its unreadable values as the file does; with no backup at all, a damaged file has cost everything.
            if (backup is { Unreadable.Count: > 0 })
                TellLater(PartlyLostNotice);
            else if (backup == null && wasDamaged)
                TellLater(LostNotice);

            return backup ?? new PreferenceValues();
        }

        // One value of the wrong kind must not cost a child every other coin, skin and record.
        fromBackup = values.Unreadable.Count > 0;
        var hasLost = false;
        foreach (var key in values.Unreadable)
        {
            var restored = backup != null && values.TakeFrom(backup, key);
            hasLost |= !restored;
            Log.Warning($"the saved value of \"{key}\" cannot be read; {(restored ? "the backup's value" : "its first value")} takes its place");
        }

        if (hasLost)
            TellLater(values.IsEmpty ? LostNotice : PartlyLostNotice);
        return values;
    }

    public void BeginWrite(byte[] json)
    {
        FinishWrite();
        if (!mustNotWrite)
            writing = Task.Run(() => AtomicFile.TryWrite(path, json, backupPath, Reached, out var failure) ? null : failure);
    }

    /// <summary>Waits for the write under way, if any; false when it failed.</summary>
    public bool FinishWrite()
    {
        var failure = writing?.GetAwaiter().GetResult();
        writing = null;
        if (failure != null)
            WarnOnce(Unsavable(failure), UnsavableNotice);

        return failure == null;
    }

    /// <summary>The file's values; <paramref name="wasDamaged"/> tells that it has been set aside, whole or with values left out.</summary>
    private PreferenceValues? Read(string file, out bool wasDamaged)
    {
        wasDamaged = false;
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            // Read as missing, a file that the system keeps from the game would cost the player a fresh start for nothing.
            mustNotWrite = true;
            WarnOnce($"saved progress cannot be read, nor any saved, in {folder}: {error.Message}", UnreadableNotice);
            return null;
        }

        try
        {
            var values = PreferenceValues.Parse(text);
            if (values is null or { Unreadable.Count: > 0 })
            {
                AtomicFile.SetAside(file);
                wasDamaged = true;
            }

            return values;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            // The file may hold a child's whole progress: what could be neither read nor moved is never written over.
            mustNotWrite = true;
            WarnOnce(Unsavable(error.Message), UnsavableNotice);
            return null;
        }
    }

    private string Unsavable(string reason) => $"progress cannot be saved in {folder}: {reason}";

    private void WarnOnce(string warning, string notice)
    {
        if (!hasWarned)
        {
            hasWarned = true;
            Log.Warning(warning);
            TellLater(notice);
        }
    }

    /// <summary>
    /// Tells the player at the next frame, because the store is opened before anything can show a message. Lost progress would
    /// otherwise be found only as coins and records gone.
    /// </summary>
    private static void TellLater(string notice) => Services.AnswerLater(() => Services.Tell(notice));
}
