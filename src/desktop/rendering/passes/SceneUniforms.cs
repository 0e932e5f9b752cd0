/*
 * Packs the camera, sun, atmosphere and lamps of one view into matrices and four-number vectors
 * for the shaders. The constructor fills everything in one go, often putting an unrelated number
 * in a vector's fourth place. The order and size of the fields are the layout, so a change to them
 * must be matched in the shaders' block.
 */
using System.Runtime.CompilerServices;

namespace Murrel.Desktop;

/// <summary>The light and air of one view, laid out as the shaders' Scene block, which says what each number means.</summary>
internal struct SceneUniforms
{
    public const uint Binding = 0;

    /// <summary>The part of full daylight that a sun of intensity 1 adds to the ambient light.</summary>
    private const float SunShare = 0.44f;

    private const float LampShare = 0.6f;

    public Matrix4x4 ViewProjection, WorldToShadow;
    public Vector4 Eye, FogOrigin, Fog, TowardSun, Sunlight, AmbientSky, AmbientGround, Zenith, Horizon, Motion;
    public PerLamp LampPlace, LampColor, LampCone;

    public SceneUniforms(in View view, Light? sun, in View? shadows, ReadOnlySpan<Light> lamps)
    {
        var air = Atmosphere.Current;
        ViewProjection = view.ViewProjection;
        WorldToShadow = shadows?.ViewProjection ?? default;
        // The fourth number tells a direction (0) from a place (1): an orthographic view is seen
        // along the same direction everywhere.
        Eye = view.IsOrthographic ? new(-view.Forward, 0) : new(view.Position, 1);
        FogOrigin = new(view.Position, air.FogStart);
        Fog = new(air.FogColor.Rgb, air.HasFog ? air.FogDensity : 0);
        // With a ShadowRange of 32 and 1024 texels, the fourth number is 64 / 1024 = 0.0625.
        TowardSun = sun == null ? Vector4.UnitY : new(-sun.Object.Forward, 2 * sun.ShadowRange / ShadowPass.Texels);
        Sunlight = sun == null ? default : new(sun.Color.Rgb * sun.Intensity * SunShare, sun.ShadowStrength);
        (AmbientSky, AmbientGround) = (air.AmbientSky.Rgba, air.AmbientGround.Rgba);
        (Zenith, Horizon) = ((air.Skybox?.Zenith ?? air.AmbientSky).Rgba, (air.Skybox?.Horizon ?? air.FogColor).Rgba);
        Motion = new(Time.SinceSceneLoad, air.WindStrength, air.Caustics, air.CausticsLevel);
        // There may be at most LampChoice.Most lamps, or the indexing throws; unused places stay
        // zero.
        for (var i = 0; i < lamps.Length; i++)
        {
            LampPlace[i] = new(lamps[i].Object.Position, 1 / (lamps[i].Range * lamps[i].Range));
            LampColor[i] = lamps[i].Color.Rgba * lamps[i].Intensity * LampShare;
            LampCone[i] = ConeOf(lamps[i]);
        }
    }

    /// <summary>
    /// The dot product of the result with (direction to the lamp, 1) is 0 at the cone's edge and
    /// grows inwards. For a SpotAngle of 120, edge is 0.5 and the divisor 0.25, so a cosine of 0.75
    /// gives 1. Other kinds of lamp give 1 in every direction.
    /// </summary>
    private static Vector4 ConeOf(Light lamp)
    {
        const float SoftShare = 0.5f;
        if (lamp.Kind != LightKind.Spot)
            return Vector4.UnitW;
        var edge = Maths.CosDegrees(lamp.SpotAngle / 2);
        return new Vector4(-lamp.Object.Forward, -edge) / MathF.Max((1 - edge) * SoftShare, 1e-4f);
    }

    [InlineArray(LampChoice.Most)]
    public struct PerLamp
    {
        private Vector4 first;
    }
}
