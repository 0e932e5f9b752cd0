/*
 * Animates a mole by watching the MoleController on the same object. OnLateFrame compares its
 * state with the last one seen, lets Begin restart the clock on a change, and poses Body from that
 * clock. A blow comes by another way: MoleShow calls TakeBlow, which runs a tween on Dazed, an
 * object outside the mole that therefore stays at the hole whatever the mole does next.
 */
using Murrel.Game.WhackMole;

namespace Murrel.Content.WhackMole;

/// <summary>Makes a mole stretch, wobble and look about, and leaves a dazed double in its hole when it is hit.</summary>
internal sealed class MoleAntics : Component
{
    private const float DazedSeconds = 0.75f;

    /// <summary>Degrees by which it leans back, to show its face to the high camera.</summary>
    private const float Lean = 14;

    private static readonly Vector3 Build = new(1.12f, 1.24f, 1.05f);

    private MoleController mole = null!;
    /// <summary>
    /// The state that the current pose belongs to; age counts the seconds since it began.
    /// </summary>
    private MoleController.State seen;
    private float age;

    public required SceneObject Body { get; init; }

    public required SceneObject Dazed { get; init; }

    public required ParticleEmitter Earth { get; init; }

    public void TakeBlow()
    {
        // Read once, before the tween, so the double keeps to this spot even if the mole moves on.
        var hole = Object.Position.Flat;
        Dazed.KillTweens();
        Dazed.SetActive(true);
        Tween.Value(Dazed, 0, 1, DazedSeconds, t =>
        {
            // Rises from 0.35 to 0.9 between t = 0.15 and 0.4, unclamped so that OutBack can
            // overshoot. The width answers the height: 1.18 when squashed to 0.35, about 1 at 0.9.
            var height = Maths.LerpUnclamped(0.35f, 0.9f, Ease.OutBack.At((t - 0.15f) * 4));
            Dazed.LocalScale = Build * new Vector3(1.3f - 0.33f * height, height, 1.3f - 0.33f * height);
            Dazed.EulerAngles = new(Lean + 9 * MathF.Cos(t * 16), 0, 11 * MathF.Sin(t * 16));
            // The double stays up for the first 65% of the tween, about half a second, and then
            // sinks.
            var sunk = Ease.InQuad.At(Maths.InverseLerp(0.65f, 1, t));
            Dazed.Position = hole + Vector3.Up * Maths.Lerp(MoleController.UpHeight, MoleController.DownHeight, sunk);
        }).Eased(Ease.Linear).Then(() => Dazed.SetActive(false));
    }

    protected override void OnCreate() => mole = Object.Require<MoleController>();

    protected override void OnLateFrame()
    {
        if (mole.state != seen)
            Begin(mole.state);

        age += Time.Delta;
        // On arrival the body springs from 0.16 and the wobble dies down to about 0.008 in half a
        // second. Width loses half of what height gains, which keeps the volume nearly the same.
        var stretch = seen == MoleController.State.ON_GROUND ? 0.16f * MathF.Cos(age * 24) * MathF.Exp(-age * 6) : 0.1f;
        // One full sine over waitTime looks to both sides and ends facing forward; odd and even
        // moles start towards opposite sides.
        var glance = seen == MoleController.State.ON_GROUND ? MathF.Sin(age * MathF.Tau / mole.waitTime) * (mole.Number % 2 * 2 - 1) : 0;
        Body.LocalScale = Build * new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
        Body.LocalEulerAngles = new(Lean, 22 * glance, 5 * glance);
    }

    private void Begin(MoleController.State state)
    {
        (seen, age) = (state, 0);
        Body.SetActive(state != MoleController.State.UNDER_GROUND);
        if (state != MoleController.State.UP)
            return;

        // A double from the last blow may still be showing when the mole comes up again, and the
        // two would overlap.
        Dazed.SetActive(false);
        Earth.Emit(6, Object.Position.Flat);
        Audio.Play(Sounds.Pop, 0.6f, 0.8f + 0.05f * mole.Number);
    }
}
