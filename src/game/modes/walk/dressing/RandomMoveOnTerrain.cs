/*
 * Walks the object from one random point to the next. BeginMove picks an end point near the
 * current position and works out the leg's duration from its length and a random speed; OnFrame
 * interpolates along it, puts each point on the ground and begins another leg when the time is up.
 */
namespace Murrel.Game.Walk;

/// <summary>Wanders over a terrain in short straight legs, on its surface and within its edges.</summary>
public sealed class RandomMoveOnTerrain : Component
{
    private const float LeastSpeed = 0.01f;

    private float m_currentSpeed;
    private float m_TimeRound = 1;
    private float m_TimeCount;
    private Vector3 m_StartPosition;
    private Vector3 m_EndPosition;
    private Bounds m_LimitArea;

    public required Terrain m_Terrain { get; init; }

    public float m_Speed { get; init; } = 1;

    public float m_SpeedSpread { get; init; } = 0.25f;

    /// <summary>The most that one leg goes along each level axis.</summary>
    public float m_MoveDistance { get; init; } = 3;

    protected override void OnStart()
    {
        m_LimitArea = new(m_Terrain.Object.Position, m_Terrain.Object.Position + m_Terrain.Data.Size);
        BeginMove();
    }

    protected override void OnFrame()
    {
        m_TimeCount += Time.Delta;
        Object.Position = m_Terrain.GroundAt(Maths.Lerp(m_StartPosition, m_EndPosition, m_TimeCount / m_TimeRound));
        if (m_TimeCount >= m_TimeRound)
            BeginMove();
    }

    private void BeginMove()
    {
        var dice = Rng.Looks;
        m_StartPosition = Object.Position;
        // A leg that would leave the terrain ends at its edge: with a limit of 100, a step of 3
        // from 99 stops at 100.
        m_EndPosition = m_LimitArea.ClosestPoint(
            m_StartPosition + new Vector3(dice.Spread(m_MoveDistance), 0, dice.Spread(m_MoveDistance)));
        // The floor keeps the speed positive when the spread exceeds m_Speed, since the leg's
        // level length is divided by it.
        m_currentSpeed = MathF.Max(m_Speed + dice.Spread(m_SpeedSpread), LeastSpeed);
        (m_TimeCount, m_TimeRound) = (0, MathF.Max((m_EndPosition - m_StartPosition).XZ.Length() / m_currentSpeed, Time.FrameLength));
    }
}
