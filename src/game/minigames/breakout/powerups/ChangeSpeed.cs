/*
 * Runs a routine that eases the global time scale down, holds it and eases it back, each stage
 * through Follow. A static flag shared by the instances keeps a pickup from starting a second
 * effect while one runs.
 */
namespace Murrel.Game.Breakout;

/// <summary>Slows the game down for a while. Its lengths are in real time, which does not count during a pause.</summary>
public sealed class ChangeSpeed : PowerUpBase
{
    private bool isSlowing;

    public static bool IsEffectAlreadyInProgress { get; private set; }

    public float WantedTimeScale { get; init; } = 0.5f;
    public float EffectLength { get; init; } = 2;
    public Curve BeginCurve { get; init; } = Curve.Eased((0, 1), (1, 0));
    public float BeginLength { get; init; } = 0.8f;
    public Curve EndCurve { get; init; } = Curve.Eased((0, 0), (1, 1));
    public float EndLength { get; init; } = 0.4f;

    public override void OnPickup()
    {
        if (!IsEffectAlreadyInProgress)
            StartRoutine(StartSlowMotionEffect());
    }

    public IEnumerator<Wait> StartSlowMotionEffect()
    {
        IsEffectAlreadyInProgress = isSlowing = true;
        yield return Wait.For(Follow(BeginCurve, BeginLength));
        yield return Wait.For(Follow(Curve.Constant(0), EffectLength));
        yield return Wait.For(Follow(EndCurve, EndLength));
        IsEffectAlreadyInProgress = isSlowing = false;
    }

    /// <summary>
    /// Clears the shared flag if this instance set it; destroying an idle one leaves another's
    /// effect marked as running.
    /// </summary>
    protected override void OnDestroy() => IsEffectAlreadyInProgress &= !isSlowing;

    private IEnumerator<Wait> Follow(Curve pace, float seconds)
    {
        for (var time = 0f; time < seconds;)
        {
            // At scale 0 neither the clock nor the scale moves, or the effect would end the pause.
            if (Time.Scale > 0)
            {
                time += Time.FrameLength;
                // Pace 1 is full speed, 0 the wanted scale: wanting 0.5, pace 0.5 gives 0.75.
                Time.Scale = Maths.Lerp(WantedTimeScale, 1, pace.Evaluate(time / seconds));
            }
            yield return Wait.Frame;
        }
    }
}
