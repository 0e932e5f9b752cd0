namespace Murrel.Content.Walk;

/// <summary>Fades the renderer on its object away at night, under heavy cloud and in the snow.</summary>
public sealed class FairWeatherOnly(Climate climate) : Component
{
    protected override void OnFrame()
    {
        var strength = climate.Daylight * Maths.SmoothRamp(0.8f, 0.3f, climate.Now.Gloom) * (1 - Atmosphere.Current.SnowCover);
        var look = Object.Require<Renderer>();
        (look.Tint, look.Enabled) = (look.Tint.WithAlpha(strength), strength > 0);
    }
}
