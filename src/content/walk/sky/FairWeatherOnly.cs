namespace Murrel.Content.Walk;

/// <summary>Fades the renderer on its object away at night and under heavy cloud.</summary>
public sealed class FairWeatherOnly(Climate climate) : Component
{
    protected override void OnFrame()
    {
        var strength = climate.Daylight * Maths.SmoothRamp(0.8f, 0.3f, climate.Now.Gloom);
        var look = Object.Require<Renderer>();
        (look.Tint, look.Enabled) = (Color.White.WithAlpha(strength), strength > 0);
    }
}
