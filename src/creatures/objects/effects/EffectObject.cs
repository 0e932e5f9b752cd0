namespace VYN.World.Objects;

/// <summary>The effect of a rule, a surface or a tool. Its holder calls <c>Update</c> once a frame.</summary>
public class EffectObject : EffectDataObject
{
    private SceneObject? m_CurrentEffect;

    public EffectObject() { }

    public EffectObject(VYNWorldBehaviour? component) : base(component) { }

    public EffectObject(EffectObject? source) : base(source) { }

    public void Start(VYNWorldBehaviour? component)
    {
        Init(component);
        SetActive(Enabled);
    }

    /// <summary>Ends the timer and hides the kept effect until the next impulse.</summary>
    public override void Stop()
    {
        SetActive(false);
        if (!Detach && m_CurrentEffect.Exists())
            m_CurrentEffect.SetActive(false);
        else
            m_CurrentEffect = null;
    }

    public override void Action() => InitializeEffect();

    public void InitializeEffect()
    {
        if (Owner is null || !Placement.ReferenceObject.Exists())
            return;
        if (m_CurrentEffect.Exists())
            m_CurrentEffect.SetActive(true);
        else if (Detach)
            InstantiateNewEffect();
        else
            m_CurrentEffect = InstantiateNewEffect();
    }

    public SceneObject? InstantiateNewEffect() =>
        Placement.Make(Owner, mounted: !Detach, static (template, position, rotation) => template.Clone(position, rotation));
}
