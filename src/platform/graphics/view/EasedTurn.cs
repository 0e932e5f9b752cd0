namespace Murrel.Platform;

/// <summary>A speed of turning that never passes a limit and works up to it over a quarter of a second, but slows at once.</summary>
internal struct EasedTurn
{
    private const float RisingSeconds = 0.25f;

    private float speed;

    public void Stop() => speed = 0;

    /// <summary>Degrees a second, as near to the wanted speed as the limit and the easing allow.</summary>
    public float Toward(float wanted, float most, float deltaTime)
    {
        wanted = Maths.Clamp(wanted, -most, most);

        // Slowing down is never held back, so that it cannot overshoot.
        var isSlowing = wanted * speed >= 0 && MathF.Abs(wanted) <= MathF.Abs(speed);
        var from = wanted * speed < 0 ? 0 : speed;
        return speed = isSlowing ? wanted : Maths.MoveTowards(from, wanted, most / RisingSeconds * deltaTime);
    }
}
