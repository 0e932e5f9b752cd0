namespace Murrel.Platform;

/// <summary>A scene's chain of quests: which one is current and how far it has come. Every advance is saved.</summary>
public sealed class QuestLog : Component
{
    private string? saveKey;

    /// <summary>Raised when the step or its progress has changed, by play or by loading.</summary>
    public event Action? Changed;

    /// <summary>Raised with a quest that has just been done, once the next has begun.</summary>
    public event Action<Quest>? Completed;

    public static QuestLog? Current => Scene.Find<QuestLog>();

    /// <summary>Tells this chain from the others in a save slot.</summary>
    public required string ChainName { get; init; }

    public List<Quest> Quests { get; init; } = [];

    /// <summary>How many quests are done.</summary>
    public int Step { get; private set; }

    /// <summary>How many of its messages the current quest has had.</summary>
    public int Progress { get; private set; }

    /// <summary>Null before a slot is loaded and after the last quest.</summary>
    public Quest? Active => saveKey != null && Step < Quests.Count ? Quests[Step] : null;

    /// <summary>Takes the chain up where the slot left it, and saves there from now on.</summary>
    public void Load(int slot)
    {
        saveKey = $"QuestSlot{slot}_{ChainName}";
        Step = Math.Clamp(Preferences.GetInt($"{saveKey}_Step"), 0, Quests.Count);
        Progress = Math.Clamp(Preferences.GetInt($"{saveKey}_Progress"), 0, (Active?.Count ?? 1) - 1);
        RemovePropsAlreadyTaken();
        ShowProps();
        Changed?.Invoke();
    }

    /// <summary>A message that the current quest does not wait for is ignored.</summary>
    public void Receive(string message)
    {
        if (Active is not { } quest || quest.Message != message)
            return;

        var isDone = ++Progress >= quest.Count;
        if (isDone)
        {
            (Step, Progress) = (Step + 1, 0);
            ShowProps();
        }

        Preferences.SetInt($"{saveKey}_Step", Step);
        Preferences.SetInt($"{saveKey}_Progress", Progress);
        Changed?.Invoke();
        if (isDone)
            Completed?.Invoke(quest);
    }

    private void ShowProps()
    {
        for (var step = 0; step < Quests.Count; step++)
            Quests[step].Props?.SetActive(step == Step);
    }

    // Only their number is saved, so the first ones stand for those that were taken.
    private void RemovePropsAlreadyTaken()
    {
        foreach (var sender in Active?.Props?.GetAllInChildren<QuestMessage>(includeInactive: true).Take(Progress) ?? [])
            sender.Object.DestroyNow();
    }
}
