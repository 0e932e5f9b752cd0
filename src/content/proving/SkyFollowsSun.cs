/*
 * Blends the colours of the sky and the fog between a fixed night colour and those found at start,
 * or white for the clouds, by the intensity of the light on the same object.
 */
namespace Murrel.Content.Proving;

/// <summary>Dims the light of the sky along with the sun on its object, which the world clock leaves undone.</summary>
internal sealed class SkyFollowsSun : Component
{
    private static readonly Color Night = Color.Hex(0x252D5C);

    private (Color Sky, Color Ground, Color Zenith, Color Horizon) day;

    protected override void OnStart()
    {
        var air = Atmosphere.Current;
        // Each frame blends from these first colours, not from its own last result, so the
        // darkening does not add up.
        day = (air.AmbientSky, air.AmbientGround, air.Skybox!.Zenith, air.Skybox.Horizon);
    }

    protected override void OnLateFrame()
    {
        var (air, daylight) = (Atmosphere.Current, Maths.SmoothRamp(0.4f, 0.9f, Object.Require<Light>().Intensity));
        (air.AmbientSky, air.AmbientGround) = (Maths.Lerp(Night, day.Sky, daylight), Maths.Lerp(Night, day.Ground, daylight));
        air.FogColor = air.Skybox!.Horizon = Maths.Lerp(Night, day.Horizon, daylight);
        air.Skybox.CloudShade = air.Skybox.CloudColor = Maths.Lerp(Night, Color.White, daylight);
        air.Skybox.Zenith = Maths.Lerp(Night, day.Zenith, daylight);
    }
}
