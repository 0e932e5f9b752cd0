namespace Murrel.Game.Breakout;

/// <summary>A ball that keeps its pace, and never runs straight across the field.</summary>
public sealed class Ball : Component, ITriggerListener
{
    public const string DrainName = "Bottom";

    public float MinimumSpeed { get; init; } = 25;
    public float MaximumSpeed { get; init; } = 30;

    /// <summary>The least share of its speed that goes up or down the field.</summary>
    public float MinimumVerticalMovement { get; init; } = 0.1f;

    public bool hasBeenLaunched { get; private set; }

    public RigidBody Body => Object.Require<RigidBody>();

    /// <summary>Sends it toward the pointer, but always away from the player.</summary>
    public void Launch()
    {
        var aim = (FieldPointer.LevelWith(Object) - Object.Position)?.Flat ?? new(Rng.Rules.Spread(1), 0, Rng.Rules.Value());
        var direction = aim.Normalized == Vector3.Zero ? Vector3.Forward : aim.Normalized;
        Body.Velocity = direction with { Z = MathF.Abs(direction.Z) } * MinimumSpeed;
        hasBeenLaunched = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name == DrainName)
            Object.Destroy();
    }

    protected override void OnFrame()
    {
        if (!hasBeenLaunched)
            return;
        var (speed, direction) = (Body.Velocity.Length(), Body.Velocity.Normalized);
        var isTooFlat = MathF.Abs(direction.Z) < MinimumVerticalMovement;
        if (isTooFlat)
            direction = new(Maths.Sign(direction.X) * (1 - MinimumVerticalMovement), 0, Maths.Sign(direction.Z) * MinimumVerticalMovement);
        if (isTooFlat || speed < MinimumSpeed || speed > MaximumSpeed)
            Body.Velocity = direction * Maths.Clamp(speed, MinimumSpeed, MaximumSpeed);
    }
}
