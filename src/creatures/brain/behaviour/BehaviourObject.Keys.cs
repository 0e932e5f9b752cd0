namespace VYN.Creatures.Objects;

// Adding modes under well-formed keys, for whatever sets a creature up.
public partial class BehaviourObject
{
    private const string CopyPrefix = "COPY_OF_";

    [KeptOnCopy] public bool UseEditingMode;
    [KeptOnCopy] public string NewBehaviourModeKey = "", OldBehaviourModeKey = "";

    /// <summary>Upper case and without spaces.</summary>
    public string GetFixedBehaviourModeKey(string? key) => key?.Replace(" ", "", StringComparison.Ordinal).ToUpperInvariant() ?? "";

    public bool BehaviourModeExists(string? key) => BehaviourModes.Exists(mode => mode.Key == key);

    /// <summary>A mode with one rule, which is not added; null when the key is empty or taken.</summary>
    public BehaviourModeObject? CreateBehaviourMode(string? key) =>
        GetFixedBehaviourModeKey(key) is { Length: > 0 } clean && !BehaviourModeExists(clean) ? new(clean) { Rules = { new() } } : null;

    /// <summary>Adds a mode with one rule unless there is one of that key, and returns the fixed key.</summary>
    public string AddBehaviourMode(string? key)
    {
        if (CreateBehaviourMode(key) is { } mode)
            BehaviourModes.Add(mode);
        return GetFixedBehaviourModeKey(key);
    }

    /// <summary>Adds a mode with one rule, numbering its key where that is taken, and returns the key.</summary>
    public string AddBehaviourModeNumbered(string? key) => AddBehaviourMode(FreeKeyLike(GetFixedBehaviourModeKey(key)));

    public BehaviourModeObject CopyBehaviourMode(BehaviourModeObject mode)
    {
        var key = FreeKeyLike(CopyPrefix + mode.Key.Replace(CopyPrefix, "", StringComparison.Ordinal));
        BehaviourModes.Add(new(mode) { Key = key });
        return BehaviourModes[^1];
    }

    private string FreeKeyLike(string key)
    {
        var free = key;
        for (var number = 1; BehaviourModeExists(free); number++)
            free = $"{key}_{number}";
        return free;
    }
}
