/*
 * Moves the object in its parent's space to a random point near its starting place and back,
 * without end. OnFrame interpolates by the share of the leg's time that has passed and calls
 * BeginMove when it is up. BeginMove reverses the direction and draws a new duration, but draws a
 * new end point only for the way out.
 */
namespace Murrel.Game.Walk;

/// <summary>Drifts its object a little way from where it started, and back, over and over.</summary>
public sealed class FloatObject : Component
{
    private float m_TimeRound = 1;
    private float m_TimeCount;
    private Vector3 m_StartPosition;
    private Vector3 m_EndPosition;
    private statMove m_statMove;

    private enum statMove
    {
        statMoveBegin,
        statMoveAway,
        statMoveBack,
    }

    /// <summary>Seconds for one way, give or take <see cref="m_TimeSpread"/>.</summary>
    public float m_Time { get; init; } = 2;

    public float m_TimeSpread { get; init; } = 0.25f;

    public float m_HorizontalSpread { get; init; } = 0.25f;

    public float m_VerticalSpread { get; init; } = 0.25f;

    protected override void OnStart()
    {
        m_StartPosition = Object.LocalPosition;
        BeginMove();
    }

    protected override void OnFrame()
    {
        m_TimeCount += Time.Delta;
        var share = m_TimeCount / m_TimeRound;
        // On the way back the share runs from 1 down to 0, so both ways use the same two points.
        Object.LocalPosition = Maths.Lerp(m_StartPosition, m_EndPosition, m_statMove == statMove.statMoveAway ? share : 1 - share);
        if (m_TimeCount >= m_TimeRound)
            BeginMove();
    }

    /// <summary>
    /// The duration is at least one frame, which keeps OnFrame's divisor above zero even if the
    /// spread outweighs m_Time.
    /// </summary>
    private void BeginMove()
    {
        var dice = Rng.Looks;
        (m_TimeCount, m_TimeRound) = (0, MathF.Max(m_Time + dice.Spread(m_TimeSpread), Time.FrameLength));
        m_statMove = m_statMove == statMove.statMoveAway ? statMove.statMoveBack : statMove.statMoveAway;
        if (m_statMove == statMove.statMoveBack)
            return;

        var drift = new Vector3(dice.Spread(m_HorizontalSpread), dice.Spread(m_VerticalSpread), dice.Spread(m_HorizontalSpread));
        m_EndPosition = m_StartPosition + drift;
    }
}
