/*
 * Sets up the sky of a walk world in one call to AddTo: sun, climate, painter, thunder and music
 * first, then one child object for each weather effect. InAir and InWater return rows of parent,
 * effect and a function from climate to amount, and AddTo hands each row to a WeatherEffect. What
 * is seen falling hangs from the camera rig, while specks and sound loops follow the player.
 * Assets lists the clips for the same two kinds of world.
 */
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>A walk world's sun, climate and music, and what the weather sends down round the player.</summary>
public static class WalkSky
{
    // What falls is made only in a box ahead of the camera, where it is seen.
    private static readonly Vector3 Shower = new(34, 12, 30);

    /// <summary>
    /// Must match what AddTo plays for the same kind of world: a Loop row added to InAir or InWater
    /// needs its clip here too.
    /// </summary>
    public static IEnumerable<Asset> Assets(bool isUnderWater) => isUnderWater
        ? [Music.Calm, Ambience.UnderWater, Ambience.Wind, Sounds.Thunder]
        : [Music.Calm, Ambience.Birds, Ambience.Night, Ambience.Wind, Ambience.Rain, Sounds.Thunder];

    /// <summary>
    /// The climate is returned so that the caller can share the one that drives the painter and all
    /// the effects here.
    /// </summary>
    public static Climate AddTo(Stage stage, SkyPalette palette, SceneObject player, SceneObject cameraRig)
    {
        var sun = stage.AddSun(shadowRange: 22);
        // Centres the shadows 18 ahead of the rig and a little below it, so that their short range
        // of 22 is spent on ground in view.
        sun.ShadowFocus = cameraRig.AddChild("Shadow focus", new(0, -4, 18));
        var climate = stage.Add(new Climate { Presets = [.. Skies.Weathers.Select(weather => weather.Preset)] });
        var painter = stage.Add(new SkyPainter { Climate = climate, Palette = palette, Sun = sun });
        // Thunder trails the strike by 0.4, and is half as loud under water.
        painter.Struck += () => painter.CallLater(() => Audio.Play(Sounds.Thunder, palette.IsUnderWater ? 0.4f : 0.8f), 0.4f);
        stage.AddLoop(Music.Calm, 0.55f);

        var ahead = cameraRig.AddChild("Weather", new(0, 3, 18.5f));
        // Following the height too keeps specks and sounds round the player on slopes.
        var around = stage.Add("Air").With(new FollowObject { m_Target = player, m_TranslateYPosition = true });
        foreach (var (parent, effect, amount) in palette.IsUnderWater ? InWater(ahead, around) : InAir(ahead, around))
            parent.AddChild("Effect").With(effect, new WeatherEffect { Climate = climate, Amount = amount });
        return climate;
    }

    /// <summary>
    /// Calm and driven snow trade places with the wind: the Snow preset gives 0.63 and 0.035,
    /// Blizzard 0 and 1. Amounts are not held to 0 to 1 here; a wind of 0.25 gives -0.5 for the
    /// blown leaves.
    /// </summary>
    private static (SceneObject, Component, Func<Climate, float>)[] InAir(SceneObject ahead, SceneObject around) =>
    [
        (ahead, Rain(), sky => sky.Now.Rain),
        (ahead, Flakes(Color.White, sideways: 0.5f), sky => sky.Now.Snow * (1 - sky.Now.Wind) * 2),
        (ahead, Flakes(Color.White, sideways: 9), sky => sky.Now.Snow * sky.Now.Wind),
        (ahead, Blown(Palette.Leaf, Palette.Lime, Palette.Sun), sky => (sky.Now.Wind - 0.5f) * 2 * (1 - sky.SnowCover)),
        (ahead, Blown(Palette.Orange, Palette.Cherry, Palette.Sun), sky => sky.ShownSeason == Season.Autumn ? 0.3f : 0),
        (around, Specks(Color.Hex(0xE4FF7A), size: 5), sky => (1 - sky.Daylight) * (1 - sky.Now.Rain) * (1 - sky.SnowCover)),
        (around, Loop(Ambience.Birds), sky => sky.Daylight * (1 - sky.Now.Gloom) * (1 - sky.SnowCover)),
        (around, Loop(Ambience.Night), sky => (1 - sky.Daylight) * (1 - sky.Now.Gloom) * (1 - sky.SnowCover)),
        (around, Loop(Ambience.Wind), sky => sky.Now.Wind),
        (around, Loop(Ambience.Rain), sky => MathF.Sqrt(sky.Now.Rain)),
    ];

    // Rain stirs up bubbles down here, and snow is what the cold sends drifting from the surface.
    private static (SceneObject, Component, Func<Climate, float>)[] InWater(SceneObject ahead, SceneObject around) =>
    [
        (ahead, Fizz(), sky => 0.04f + sky.Now.Rain),
        (ahead, Flakes(Color.Hex(0xE0F8FF), sideways: 1), sky => sky.Now.Snow),
        (ahead, Blown(Palette.Teal, Palette.Lime, Palette.DeepLeaf), sky => (sky.Now.Wind - 0.5f) * 2),
        (around, Specks(Palette.Cream, size: 2.5f), sky => sky.Daylight),
        (around, Specks(Color.Hex(0x7AF5FF), size: 5), sky => 1 - sky.Daylight),
        (around, Loop(Ambience.UnderWater), _ => 1),
        (around, Loop(Ambience.Wind), sky => 0.4f * sky.Now.Wind),
    ];

    private static AudioSource Loop(AudioClip clip) => new() { Clip = clip, Loop = true, PlayOnStart = true };

    /// <summary>
    /// 1300 a second living 0.5 makes about 650 drops at once, just under the cap of 700. Raise
    /// rate or lifetime and the cap must rise too.
    /// </summary>
    private static ParticleEmitter Rain() => new()
    {
        Loops = true,
        Rate = 1300,
        MostParticles = 700,
        Shape = EmitterShape.Box(Shower),
        Speed = (-24, -19),
        Drift = new(3, 0, 0),
        Lifetime = 0.5f,
        Size = (0.05f, 0.08f),
        Stretch = 0.05f,
        Colors = [new(0.85f, 0.93f, 1, 0.7f)],
    };

    /// <summary>
    /// 280 a second for 2.4 makes about 672 alive, again just under the cap. Flakes grow in and
    /// shrink away over the first and last 15% of life, so they do not pop in mid-air.
    /// </summary>
    private static ParticleEmitter Flakes(Color color, float sideways) => new()
    {
        Loops = true,
        Rate = 280,
        MostParticles = 700,
        Shape = EmitterShape.Box(Shower),
        Speed = (-3.2f, -1.8f),
        Drift = new(sideways, 0, 0),
        Flutter = 0.8f,
        Lifetime = 2.4f,
        Size = (0.12f, 0.24f),
        SizeOverLife = Curve.Linear((0, 0), (0.15f, 1), (0.85f, 1), (1, 0)),
        Colors = [color],
        Material = Material.Flat(Texture.Disc),
    };

    /// <summary>
    /// Turns the leaf burst into a steady stream. The emitter is changed in place, so each call
    /// needs one of its own: InAir uses two with different colours.
    /// </summary>
    private static ParticleEmitter Blown(params Color[] colors)
    {
        var leaves = Effects.Leaves(1.7f);
        (leaves.Burst, leaves.Loops, leaves.Rate, leaves.Colors) = (0, true, 36, colors);
        (leaves.Shape, leaves.Drift) = (EmitterShape.Box(Shower), new(8, 0, 3));
        return leaves;
    }

    private static ParticleEmitter Specks(Color color, float size)
    {
        var specks = Effects.Motes(new(50, 5, 50), size, color);
        specks.Rate = 40;
        return specks;
    }

    /// <summary>
    /// The box is 20 tall rather than the shower's 12, so bubbles start over a greater depth.
    /// </summary>
    private static ParticleEmitter Fizz()
    {
        var bubbles = Effects.Bubbles(2.4f);
        (bubbles.Rate, bubbles.Shape) = (150, EmitterShape.Box(Shower with { Y = 20 }));
        return bubbles;
    }
}
