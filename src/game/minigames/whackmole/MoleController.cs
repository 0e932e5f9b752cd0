namespace Murrel.Game.WhackMole;

/// <summary>A mole that rises from its hole, waits and sinks again.</summary>
public sealed class MoleController : Component
{
    public const string Tag = "Mole";
    public const float DownHeight = -1.65f, UpHeight = -0.1f;

    private float tmpTime;

    public enum State { UNDER_GROUND, UP, ON_GROUND, DOWN, HIT }

    /// <summary>Metres a frame, so that a move which has begun is finished in a pause.</summary>
    public float moveSpeed { get; init; } = 0.1f;

    /// <summary>The seconds for which it stays up.</summary>
    public float waitTime { get; init; } = 1;

    /// <summary>Tells the holes apart.</summary>
    public int Number { get; init; }

    public State state { get; private set; }

    public void Up()
    {
        if (state == State.UNDER_GROUND)
            state = State.UP;
    }

    /// <summary>Sends it back into its hole, unless it is on its way there or in it.</summary>
    public void Down()
    {
        if (state is State.UP or State.ON_GROUND)
            state = State.DOWN;
    }

    /// <summary>Knocks it down, unless it is down already.</summary>
    public bool Hit()
    {
        if (state == State.UNDER_GROUND)
            return false;

        StopAt(DownHeight, State.UNDER_GROUND);
        return true;
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case State.UP:
                Object.Translate(Vector3.Up * moveSpeed);
                if (Object.Position.Y > UpHeight)
                    StopAt(UpHeight, State.ON_GROUND);
                break;
            case State.ON_GROUND:
                tmpTime += Time.Delta;
                if (tmpTime > waitTime)
                    state = State.DOWN;
                break;
            case State.DOWN:
                Object.Translate(Vector3.Down * moveSpeed);
                if (Object.Position.Y < DownHeight)
                    StopAt(DownHeight, State.UNDER_GROUND);
                break;
        }
    }

    private void StopAt(float height, State next) => (Object.Position, tmpTime, state) = (Object.Position with { Y = height }, 0, next);
}
