namespace Murrel.Content.Proving;

/// <summary>Dims the light of the sky along with the sun on its object, which the world clock leaves undone.</summary>
internal sealed class SkyFollowsSun : Component
{
    private static readonly Color Night = Color.Hex(0x252D5C);

    private (Color Sky, Color Ground) day;

    protected override void OnStart() => day = (Atmosphere.Current.AmbientSky, Atmosphere.Current.AmbientGround);

    protected override void OnLateFrame()
    {
        var (air, daylight) = (Atmosphere.Current, Maths.SmoothRamp(0.4f, 0.9f, Object.Require<Light>().Intensity));
        (air.AmbientSky, air.AmbientGround) = (Maths.Lerp(Night, day.Sky, daylight), Maths.Lerp(Night, day.Ground, daylight));
    }
}
