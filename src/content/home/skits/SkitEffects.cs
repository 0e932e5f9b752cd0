/*
 * Turns stock particle effects into variants by overwriting some of their settings and keeping the
 * rest. Those with a burst of 0 and a steady rate need a duration when a skit cues them, since
 * only then does the cue make them loop and add a stop event.
 */
namespace Murrel.Content.Home;

/// <summary>The shared effects, adjusted for the jokes that need them.</summary>
public static class SkitEffects
{
    /// <summary>Falls from a small cloud.</summary>
    public static ParticleEmitter Rain()
    {
        // Starts from the jet for its zero burst and drop look, so a change there reaches the rain
        // too unless it is overwritten below.
        var rain = Jet();
        (rain.Shape, rain.Speed, rain.Lifetime, rain.Rate) = (EmitterShape.Box(new(0.9f, 0, 0.6f)), -1.5f, 0.5f, 60);
        rain.Size = (0.05f, 0.08f);
        return rain;
    }

    /// <summary>A fountain of drops.</summary>
    public static ParticleEmitter Jet()
    {
        var jet = Effects.Splash(0.95f);
        (jet.Burst, jet.Rate, jet.Shape, jet.Speed, jet.Lifetime) = (0, 90, EmitterShape.Cone(16, 0.04f), (3.6f, 4.8f), 1.3f);
        return jet;
    }

    public static ParticleEmitter Flames(float reach)
    {
        // Speed grows with reach: a reach of 2 gives 1.8 to 3.8.
        var flames = Effects.Fire(0.7f);
        (flames.Shape, flames.Rate, flames.Speed, flames.Gravity) = (EmitterShape.Cone(13, 0.04f), 80, (reach * 0.9f, reach * 1.9f), -2.5f);
        // Each flame starts at about a third of its size, is fullest just past midlife and
        // dwindles to a tenth.
        flames.SizeOverLife = Curve.Smooth((0, 0.35f), (0.55f, 1), (1, 0.1f));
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
        // Size scales the sphere and the speed but not the count: 0.5 still gives 22 bubbles, from
        // a radius of 0.1.
        var bubbles = Effects.Bubbles(size);
        (bubbles.Loops, bubbles.Rate, bubbles.Burst, bubbles.Lifetime) = (false, 0, 22, (0.8f, 1.6f));
        (bubbles.Shape, bubbles.Speed, bubbles.Drag, bubbles.Gravity) = (EmitterShape.Sphere(0.2f * size), (size, 3 * size), 3, -2);
        return bubbles;
    }
}
