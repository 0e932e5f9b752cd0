namespace Murrel.Game.Breakout;

/// <summary>Follows a dragging pointer along the foot of the field, and sends a ball off toward the end that it strikes.</summary>
public sealed class Paddle : Component, ICollisionListener
{
    public const string Name = "Paddle";

    private const float WidestRebound = 52;

    /// <summary>The tap that launches the balls does not move it.</summary>
    private bool isFirstTap = true;

    public event Action? Returned;

    /// <summary>How far it may go to either side.</summary>
    public float freedom { get; init; } = 19.25f;

    public void OnCollisionEnter(Collision collision) => Return(collision);

    // A paddle that is dragged into a ball must not pin it to a wall.
    public void OnCollisionStay(Collision collision)
    {
        if (collision.Body is { Velocity.Z: <= 0 })
            Return(collision);
    }

    protected override void OnFrame()
    {
        var x = Input.PointerHeld && !isFirstTap && Time.Scale > 0 ? FieldPointer.LevelWith(Object)?.X : null;
        if (x is { } wanted)
            Object.Position = Object.Position with { X = Maths.Clamp(wanted, -freedom, freedom) };
        isFirstTap &= !Input.PointerWentUp;
    }

    private void Return(Collision collision)
    {
        if (collision.Object.Get<Ball>() is not { hasBeenLaunched: true } ball)
            return;
        var offset = (ball.Object.Position.X - Object.Position.X) / (collision.OwnCollider.Bounds.Size.X / 2);
        ball.Body.Velocity = Vector3.FromHeading(Maths.Clamp(offset, -1, 1) * WidestRebound) * ball.Body.Velocity.Length();
        Returned?.Invoke();
    }
}
