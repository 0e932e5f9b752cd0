namespace VYN.Creatures;

/// <summary>Target settings that an object offers to the creatures that make for it.</summary>
public class VYNCreatureTargetAttribute : VYNCreatureAttribute
{
    private readonly TargetObject m_Target = new();

    /// <summary>It points at the attribute's own object, unless it has been given another.</summary>
    public TargetObject Target
    {
        get
        {
            if (!m_Target.IsValid)
                m_Target.OverrideTargetGameObject(Object);
            return m_Target;
        }
    }
}
