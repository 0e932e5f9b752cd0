namespace VYN.World.Objects;

/// <summary>An editable mirror of the events of a clip, which are told apart by their names.</summary>
public class AnimationEventsObject : VYNDataObject
{
    public List<AnimationEventObject> Events { get; set => field.Refill(value, static entry => new(entry)); } = [];

    /// <summary>Takes the source's entries themselves, not copies.</summary>
    public void Copy(AnimationEventsObject? source) => Events.Refill((source ?? this).Events);

    /// <summary>Marks the entries that are in the clip as active, and adds the clip's other events as inactive entries.</summary>
    public void UpdateAnimationEvents(IEnumerable<ClipEvent> clipEvents)
    {
        Events.ForEach(static entry => entry.IsActive = false);
        foreach (var clipEvent in clipEvents)
        {
            if (GetAnimationEventData(clipEvent.Message) is { } entry)
                entry.IsActive = true;
            else
                AddAnimationDataEvent(clipEvent);
        }
    }

    public void AddAnimationDataEvent(ClipEvent? clipEvent)
    {
        if (clipEvent is { Message.Length: > 0 } && GetAnimationEventData(clipEvent.Message) is null)
            Events.Add(new(clipEvent));
    }

    public ClipEvent[] GetAnimationEvents() => [.. Events.Where(entry => entry.IsActive).Select(entry => entry.GetAnimationEvent())];

    public bool UpdateRequired(IReadOnlyList<ClipEvent> clipEvents) =>
        Events.Exists(entry => entry.UpdateRequired(GetAnimationEventByName(clipEvents, entry.MethodName)));

    public AnimationEventObject? GetAnimationEventData(string name) => Events.Find(entry => entry.MethodName == name);

    public ClipEvent? GetAnimationEventByName(IEnumerable<ClipEvent> clipEvents, string name) =>
        clipEvents.FirstOrDefault(clipEvent => clipEvent.Message == name);
}
