namespace VYN.Creatures.Objects;

/// <summary>A further target for its interactor's object, with criteria and a mode of its own.</summary>
public class InteractorRuleObject : TargetObject
{
    /// <summary>It keeps its own approach settings, in place of taking the interactor's at every reaction.</summary>
    public bool OverrideTargetMovePosition;

    /// <summary>The same for its influences.</summary>
    public bool OverrideInfluences;

    public InteractorRuleObject() => Enabled = Foldout = Selectors.UseDefaultPriority = true;

    public InteractorRuleObject(InteractorRuleObject? source) => Copy(source);

    public InteractorRuleObject(InteractorRuleObject? source, bool useDefaultPriority) : this(source) =>
        (Enabled, Foldout, Selectors.UseDefaultPriority) = (true, true, useDefaultPriority);

    public void Copy(InteractorRuleObject? source)
    {
        base.Copy(source);
        CopySettings(source);
    }

    /// <summary>Takes over what it shares with its interactor. False when it is no candidate this time.</summary>
    public bool PrepareRuleTarget(SceneObject? owner, TargetObject? target)
    {
        if (!Enabled || target is not { IsValidAndReady: true })
            return false;
        SetOwner(owner);
        Selectors.UseMultipleObjects = target.Selectors.UseMultipleObjects;
        if (!Selectors.UseMultipleObjects)
            OverrideTargetGameObject(target.TargetGameObject);
        if (!OverrideInfluences)
            Influences = target.Influences;
        if (!OverrideTargetMovePosition)
            Move = target.Move;
        return true;
    }
}
