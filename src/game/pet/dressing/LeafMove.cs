namespace Murrel.Game.Pet;

/// <summary>Every ten seconds a leaf ducks and the little creature behind it pops out, then both go back.</summary>
public sealed class LeafMove : Component
{
    private const float Interval = 10;
    private const float LeafSeconds = 0.2f;
    private const float DragonSeconds = 0.5f;
    private const float Pause = 0.2f;

    private Vector3 targetDefault;
    private Vector3 targetScaleDefault;

    public required SceneObject Dragon { get; set; }

    /// <summary>The local position to which <see cref="Dragon"/> moves.</summary>
    public Vector3 targetPot { get; set; } = new(0.39f, 1.059f, 2.261f);

    /// <summary>The scale to which the own object shrinks.</summary>
    public Vector3 targetScale { get; set; } = new(0.7f, 0.7f, 0.47926f);

    public void Move()
    {
        Object.TweenScale(targetScale, LeafSeconds);
        Dragon.TweenLocalPosition(targetPot, DragonSeconds).Then(BackMove);
    }

    public void BackMove()
    {
        Object.TweenScale(targetScaleDefault, LeafSeconds).After(Pause);
        Dragon.TweenLocalPosition(targetDefault, DragonSeconds).After(Pause);
    }

    protected override void OnStart()
    {
        targetDefault = Dragon.LocalPosition;
        targetScaleDefault = Object.LocalScale;
        CallRepeatedly(Move, Interval, Interval);
    }
}
