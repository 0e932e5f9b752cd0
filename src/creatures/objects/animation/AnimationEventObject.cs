/*
 * Holds one clip event as editable fields and turns it back into a ClipEvent for comparing or
 * writing. Copy takes an event in as inactive, SetAnimationEvent takes it in as active, and
 * UpdateRequired rebuilds the event from the fields and remembers whether it differs.
 */
namespace VYN.World.Objects;

/// <summary>An editable mirror of one event of a clip.</summary>
public class AnimationEventObject : VYNObject
{
    /// <summary>The event is in the clip.</summary>
    public bool IsActive;
    public bool UseCustomFunction;
    public string MethodName = "";
    public AnimationEventParameterType ParameterType;
    public string ParameterString = "";
    public int ParameterInteger;
    public float ParameterFloat;
    public float Time;

    public AnimationEventObject() { }

    public AnimationEventObject(AnimationEventObject? source)
    {
        // The flag follows only when there was a source to copy; with null, the new object keeps
        // its defaults.
        if (OwnSettings.Copy(source, this))
            IsUpdateRequired = source.IsUpdateRequired;
    }

    public AnimationEventObject(ClipEvent clipEvent) => Copy(clipEvent);

    /// <summary>The last answer of <see cref="UpdateRequired"/>.</summary>
    public bool IsUpdateRequired { get; private set; }

    /// <summary>Becomes an inactive mirror of the event.</summary>
    public void Copy(ClipEvent clipEvent)
    {
        // Clears what an event does not carry, such as IsActive and ParameterType, before its five
        // values are taken over.
        Reset();
        (Time, MethodName, ParameterString, ParameterFloat, ParameterInteger) = clipEvent;
    }

    /// <summary>
    /// Unlike Copy, this keeps UseCustomFunction and ParameterType as they were.
    /// </summary>
    public void SetAnimationEvent(ClipEvent clipEvent)
    {
        IsActive = true;
        (Time, MethodName, ParameterString, ParameterFloat, ParameterInteger) = clipEvent;
    }

    /// <summary>
    /// ParameterType is not consulted: all three arguments go into the event, whichever one is
    /// selected.
    /// </summary>
    public ClipEvent GetAnimationEvent() => new(Time, MethodName, ParameterString, ParameterFloat, ParameterInteger);

    public void SetInfo(BehaviourEventInfo info)
    {
        MethodName = info.FunctionName;
        ParameterType = info.ParameterType switch
        {
            BehaviourEventParameterType.Float => AnimationEventParameterType.Float,
            BehaviourEventParameterType.Integer => AnimationEventParameterType.Integer,
            BehaviourEventParameterType.String => AnimationEventParameterType.String,
            _ => AnimationEventParameterType.None,
        };
    }

    /// <summary>Whether the clip's event is missing or differs from this one.</summary>
    public bool UpdateRequired(ClipEvent? clipEvent) => IsUpdateRequired = clipEvent != GetAnimationEvent();

    public override void Reset()
    {
        OwnSettings.Copy(new AnimationEventObject(), this);
        IsUpdateRequired = false;
    }
}
