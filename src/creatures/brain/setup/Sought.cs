namespace VYN.Creatures;

/// <summary>
/// What a target looks for: one object, or the nearest with a name, a tag or a kind of entity. Names and kinds need a register.
/// </summary>
public readonly struct Sought
{
    private readonly Action<TargetObject> aim;

    private Sought(Action<TargetObject> aim) => this.aim = aim;

    public static implicit operator Sought(SceneObject subject) => new(target =>
    {
        target.AccessType = TargetAccessType.OBJECT;
        target.OverrideTargetGameObject(subject);
    });

    public static implicit operator Sought(string name) => new(target => target.SetTargetByName(name, null));

    public static implicit operator Sought(EntityClassType type) => new(target => target.SetTargetByType(type, null));

    public static Sought Tagged(string tag) => new(target => target.SetTargetByTag(tag, null));

    internal void ApplyTo(TargetObject target) => aim(target);
}
