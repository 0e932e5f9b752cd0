namespace Murrel.Platform;

/// <summary>
/// The key-value store that outlives the process. A key holds one value of one type. All changes of a frame are saved together,
/// soon after it and off the main thread.
/// </summary>
public static class Preferences
{
    private const int FramesBetweenSaves = 15;
    private const int FramesBeforeRetry = 300;

    private static State Host => PerHost<State>.Value;

    private static PreferenceValues Values => Host.Values;

    public static int GetInt(string key, int fallback = 0) => Values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Values.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Set(Values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Values.Floats, key, value);

    public static void SetString(string key, string value) => Set(Values.Strings, key, value);

    public static bool Has(string key) => Values.Has(key);

    public static void Remove(string key) => Host.HasChanges |= Values.Remove(key);

    /// <summary>Has this frame's changes saved as soon as the frame ends, without the usual short rest between saves.</summary>
    public static void Save() => Host.FramesToWait = 0;

    internal static void Open(string folder)
    {
        Host.File = new PreferenceFile(folder);
        Host.Values = Host.File.Load(out Host.HasChanges);
    }

    internal static void EndFrame()
    {
        var host = Host;
        host.FramesToWait = Math.Max(0, host.FramesToWait - 1);
        if (host.File is not { IsWriting: false } file)
            return;

        if (!file.FinishWrite())
        {
            host.HasChanges = true;
            host.FramesToWait = FramesBeforeRetry;
        }

        if (host.HasChanges && host.FramesToWait == 0)
            BeginSave(file);
    }

    /// <summary>Saves what is unsaved and waits until it is on the disk.</summary>
    internal static void Close()
    {
        if (Host.File is { } file && (!file.FinishWrite() || Host.HasChanges))
        {
            BeginSave(file);
            file.FinishWrite();
        }
    }

    private static void BeginSave(PreferenceFile file)
    {
        Host.HasChanges = false;
        Host.FramesToWait = FramesBetweenSaves;
        file.BeginWrite(Values.ToJson());
    }

    private static void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;

        Values.Remove(key);
        table[key] = value;
        Host.HasChanges = true;
    }

    private sealed class State
    {
        public PreferenceValues Values = new();
        public PreferenceFile? File;
        public bool HasChanges;
        public int FramesToWait;
    }
}
