namespace VYN.Creatures.Objects;

/// <summary>An assignment with one target, which counts once it is enabled.</summary>
public abstract class MissionObject(TargetType type = TargetType.UNDEFINED) : VYNOwnerObject
{
    public bool BehaviourFoldout = true;

    public virtual TargetObject? Target { get => OwnTarget; set => OwnTarget.Copy(value); }

    private protected TargetObject OwnTarget => field ??= new(type);

    public void Copy(MissionObject? source)
    {
        if (CopySettings(source))
            Target?.Copy(source.Target);
    }

    public bool TargetReady() => Enabled && Target is { IsValidAndReady: true };

    /// <summary>The mission's target, asking for the mode that suits the moment; null when the mission offers none.</summary>
    public TargetObject? PrepareTarget(SceneObject? owner, CreatureObject? creature) =>
        Enabled && owner.Exists() && creature is not null && Locate(owner) is { } target ? Prepare(target, owner, creature) : null;

    private protected virtual TargetObject? Locate(SceneObject owner) => OwnTarget.Locate(owner) ? OwnTarget : null;

    private protected virtual TargetObject? Prepare(TargetObject target, SceneObject owner, CreatureObject creature) => null;
}
