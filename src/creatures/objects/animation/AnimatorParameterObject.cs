namespace VYN.World.Objects;

/// <summary>One parameter of an animator, and the value or the beat that a setting gives it.</summary>
public class AnimatorParameterObject : VYNDataObject
{
    /// <summary>Asks the owner for the value, in place of the fixed one.</summary>
    public bool UseDynamicValue;
    public AnimatorParameterType Type = AnimatorParameterType.Float;
    public DynamicIntegerValueType IntegerValueType;
    public int IntegerValue;
    public DynamicFloatValueType FloatValueType = DynamicFloatValueType.MoveAngularSpeed;
    public float FloatValue;
    public DynamicBooleanValueType BooleanValueType;
    public bool BooleanValue;
    /// <summary>Seconds between pulses of a trigger; with 0 it fires once, at the start.</summary>
    public float TriggerIntervalMin, TriggerIntervalMax;
    public float TriggerIntervalMaximum = 5;
    /// <summary>The value is written, or the trigger fired once more, when the setting ends.</summary>
    public bool UseEnd;

    private int m_HashId;
    [NotCopied] private float m_TriggerTimer, m_TriggerInterval;
    [NotCopied] private bool m_TriggerIsRunning;

    public AnimatorParameterObject() { }

    public AnimatorParameterObject(AnimatorParameterObject? source) => Copy(source);

    public string Name { get; set => (field, m_HashId) = (value, 0); } = "";

    public int HashId => m_HashId != 0 ? m_HashId : m_HashId = Animator.Hash(Name);

    private bool IsTrigger => Type == AnimatorParameterType.Trigger;

    public void Copy(AnimatorParameterObject? source) => CopySettings(source);

    /// <summary>Starts a trigger's beat; true when it fires at once.</summary>
    public bool Start()
    {
        if (!IsTrigger || m_TriggerIsRunning)
            return false;
        m_TriggerIsRunning = true;
        DrawInterval();
        return m_TriggerInterval == 0;
    }

    /// <summary>True on the frame in which a running trigger fires.</summary>
    public bool Update()
    {
        if (!IsTrigger || !m_TriggerIsRunning || m_TriggerInterval <= 0)
            return false;
        m_TriggerTimer += Time.Delta;
        if (m_TriggerTimer < m_TriggerInterval)
            return false;
        DrawInterval();
        return true;
    }

    /// <summary>Ends a trigger's beat; true when it fires a last time.</summary>
    public bool End()
    {
        (m_TriggerIsRunning, m_TriggerTimer, m_TriggerInterval) = (false, 0, 0);
        return IsTrigger && UseEnd;
    }

    private void DrawInterval() => (m_TriggerTimer, m_TriggerInterval) = (0, Rng.Rules.Range(TriggerIntervalMin, TriggerIntervalMax));
}
