namespace Murrel.Content.Home;

/// <summary>The shared effects, adjusted for the jokes that need them.</summary>
public static class SkitEffects
{
    /// <summary>Falls from a small cloud.</summary>
    public static ParticleEmitter Rain()
    {
        var rain = Jet();
        (rain.Shape, rain.Speed, rain.Lifetime, rain.Rate) = (EmitterShape.Box(new(0.9f, 0, 0.6f)), -1.5f, 0.55f, 60);
        return rain;
    }

    /// <summary>A fountain of drops.</summary>
    public static ParticleEmitter Jet()
    {
        var jet = Effects.Splash(0.7f);
        (jet.Burst, jet.Rate, jet.Shape, jet.Speed, jet.Lifetime) = (0, 70, EmitterShape.Cone(16, 0.04f), (2.6f, 3.6f), 1);
        return jet;
    }

    public static ParticleEmitter Flames(float reach)
    {
        var flames = Effects.Fire(0.6f);
        (flames.Shape, flames.Rate, flames.Speed, flames.Gravity) = (EmitterShape.Cone(11, 0.04f), 50, (reach * 1.5f, reach * 2.2f), -1.5f);
        return flames;
    }

    public static ParticleEmitter Steam()
    {
        var steam = Effects.Puff(0.5f, Palette.Snow);
        (steam.Burst, steam.Rate, steam.Shape, steam.Speed) = (0, 24, EmitterShape.Cone(12), (2.2f, 3));
        return steam;
    }

    public static ParticleEmitter Crumbs(Color color) => Effects.Debris(0.45f, color, Palette.Cream);

    public static ParticleEmitter Feathers(Color color)
    {
        var feathers = Effects.Leaves(0.5f);
        (feathers.Burst, feathers.Colors) = (12, [color, color.Lighter(0.5f)]);
        return feathers;
    }

    public static ParticleEmitter BubbleBurst(float size = 1)
    {
        var bubbles = Effects.Bubbles(size);
        (bubbles.Loops, bubbles.Rate, bubbles.Burst, bubbles.Lifetime) = (false, 0, 22, (0.8f, 1.6f));
        (bubbles.Shape, bubbles.Speed, bubbles.Drag, bubbles.Gravity) = (EmitterShape.Sphere(0.2f * size), (size, 3 * size), 3, -2);
        return bubbles;
    }
}
