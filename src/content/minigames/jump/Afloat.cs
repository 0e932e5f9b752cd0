/*
 * Grows a float to full size after each enabling, then turns and rocks it every late frame.
 */
using Murrel.Game.GameJump;

namespace Murrel.Content.GameJump;

/// <summary>Lets a float surface, face the way it drifts and rock on the water.</summary>
internal sealed class Afloat : Component
{
    private const float SurfacingSeconds = 0.6f, RockDegrees = 2.5f;

    private float age;
    private float phase;

    public required PlaneController Plane { get; init; }

    /// <summary>
    /// The random phase keeps neighbouring floats from rocking in step.
    /// </summary>
    protected override void OnEnable() => (age, phase, Object.LocalScale) = (0, Rng.Looks.Range(0f, MathF.Tau), new(0.01f));

    protected override void OnLateFrame()
    {
        age += Time.Delta;
        var swell = age * 2.4f + phase;
        // The lower limit keeps the scale above zero while the age is near 0.
        Object.LocalScale = new(MathF.Max(Ease.OutBack.At(age / SurfacingSeconds), 0.01f));
        Object.LocalEulerAngles = new(RockDegrees * MathF.Sin(swell), (Plane.dir.X < 0 ? 180 : 0) + RockDegrees * MathF.Cos(swell), 0);
    }
}
