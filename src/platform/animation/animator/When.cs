namespace Murrel.Platform;

/// <summary>The conditions of an animator's transitions. Parameters need no declaring: one that was never set is 0, or false.</summary>
public static class When
{
    /// <summary>A trigger stays set until a transition that asks for it is taken.</summary>
    public static AnimatorCondition Trigger(string name) => True(name) with { Consumes = true };

    public static AnimatorCondition True(string name) => Is(name, 1);

    public static AnimatorCondition False(string name) => Is(name, 0);

    public static AnimatorCondition Is(string name, int value) => new(Animator.Hash(name), value - 0.5f, value + 0.5f);

    public static AnimatorCondition Above(string name, float value) => new(Animator.Hash(name), value, float.PositiveInfinity);

    public static AnimatorCondition Below(string name, float value) => new(Animator.Hash(name), float.NegativeInfinity, value);
}
