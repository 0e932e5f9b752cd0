/*
 * Reads the stick each frame, moves the character controller along the object's present forward
 * direction, and only then turns the object, so a turn first affects the next frame's move.
 */
namespace Murrel.Game;

/// <summary>A developer's aid that drives its object's character controller with the stick.</summary>
public sealed class testMove : Component
{
    private const float Speed = 5;

    private CharacterController playerChara = null!;
    private float m_TurnAmount;

    public float m_ForwardAmount { get; set; } = 1;

    public float m_MovingTurnSpeed { get; set; } = 100;

    public float m_StationaryTurnSpeed { get; set; } = 180;

    protected override void OnCreate() => playerChara = Object.Require<CharacterController>();

    protected override void OnFrame()
    {
        var stick = TouchControls.Stick;
        playerChara.Move(Object.Forward * MathF.Abs(stick.X + stick.Y) * Time.PhysicsStepLength * Speed);
        // An angle in radians from straight ahead: stick (0, 1) gives 0, (1, 0) about 1.57 and
        // (-1, 0) about -1.57. A centred stick gives 0, so no turn.
        m_TurnAmount = MathF.Atan2(stick.X, stick.Y);
        ApplyExtraTurnRotation();
    }

    private void ApplyExtraTurnRotation()
    {
        var turnSpeed = Maths.Lerp(m_StationaryTurnSpeed, m_MovingTurnSpeed, m_ForwardAmount * Time.Delta);
        Object.Rotate(Vector3.Up * m_TurnAmount * turnSpeed * Time.Delta);
    }
}
