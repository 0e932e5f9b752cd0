/*
 * Builds the templates of what the rocket can collect, with the models, cries and halo they are
 * made from. Templates hands a look, a size, a glow and a rule component to Goody, which puts the
 * rule and a trigger on a root object and the visible parts on a child below it. Burst makes the
 * sparkle object that each rule holds as its particle. Templates and Chances are matched by
 * position, so they have to be changed together.
 */
using Murrel.Game.Rocket;

namespace Murrel.Content.Rocket;

/// <summary>The pick-ups: fuel, coins and lost hatchlings in space suits. They glow, and are easier to touch than they look.</summary>
internal static class Goodies
{
    /// <summary>
    /// The same for the three goodies, since the size given to Goody scales the model and not the
    /// root with the trigger. It is more than twice a hazard's 0.27.
    /// </summary>
    private const float Reach = 0.62f;
    private const float FuelPerCan = 200, CoinsPerRescue = 5;

    private static readonly Voice Hatchling = new(0.05f);
    /// <summary>
    /// Has to stand below Hatchling: static fields are set in the order they are written, and this
    /// one reads the voice at once.
    /// </summary>
    private static readonly Asset<AudioClip>[] Thanks = [Hatchling[Cry.Whee], Hatchling[Cry.Giggle], Hatchling[Cry.Cheer]];
    private static readonly Sprite Halo = new(Texture.SoftDot, Texture.SoftDot.Width / 2.1f);

    /// <summary>In each row, in the order of the <see cref="Templates"/>.</summary>
    public static float[] Chances => [0.12f, 0.45f, 0.02f];

    private static Prop Can { get; } = new("Fuel", m =>
    {
        // The box is 0.4 deep, so z = 0.2 is its face. The slanting bar is mirrored into a cross
        // there, and Around(2) repeats it on the back.
        m.Box(Vector3.Zero, new(0.66f, 0.76f, 0.4f), Paint.Shaded(Palette.Leaf, Palette.Grass), 0.09f)
            .Rod(new(0.2f, 0.36f, 0), new(0.33f, 0.54f, 0), 0.09f, Palette.Sun, 6)
            .Tube([new(-0.25f, 0.36f, 0), new(-0.13f, 0.55f, 0), new(0.02f, 0.36f, 0)], 0.05f, 0.05f, Palette.Snow, 5)
            .Around(2, _ => m.Mirrored(() => m.Rod(new(-0.15f, -0.19f, 0.2f), new(0.15f, 0.17f, 0.2f), 0.05f, Palette.Snow, 4)));
    }, Finish.Treasure);

    private static Prop Astronaut { get; } = new("Astronaut", m =>
    {
        m.Ball(new(0, -0.22f, 0), new Vector3(0.22f, 0.26f, 0.2f), Palette.Snow, 8).Ball(new(0, 0.2f, 0), 0.32f, Palette.Snow)
            .Ball(new(0, 0.19f, -0.12f), new Vector3(0.26f, 0.24f, 0.24f), Palette.Mint, 10)
            .Ball(new(0, 0.1f, -0.3f), new Vector3(0.14f, 0.09f, 0.11f), Palette.Mint, 8).Stare(new(0.1f, 0.25f, -0.31f), 0.075f)
            .Box(new(0, -0.16f, 0.22f), new(0.3f, 0.32f, 0.16f), Palette.Orange).Ring(new(0, -0.06f, 0), 0.19f, 0.05f, Palette.Orange, 8)
            .Tube([new(0, -0.36f, 0.1f), new(0.06f, -0.42f, 0.42f)], 0.1f, 0.03f, Palette.Mint, 5);
        m.Mirrored(() => m.Rod(new(0.16f, -0.16f, 0), new(0.42f, -0.02f, -0.06f), 0.07f, Palette.Orange, 5)
            .Rod(new(0.1f, -0.38f, 0), new(0.19f, -0.54f, 0), 0.085f, Palette.Orange, 5));
    }, Finish.Treasure);

    public static IEnumerable<Asset> Assets => [Can, Astronaut, Trinkets.Coin, Trinkets.Heart, Sounds.Pickup, .. Thanks];

    public static SceneObject[] Templates()
    {
        // Sounds when the fuel can's burst starts. The astronaut's burst gets a source without a
        // clip, and its cries go to the rules as a list.
        var glug = new AudioSource { Clip = Sounds.Pickup, PlayOnStart = true };
        return
        [
            Goody(Can, 1.1f, Palette.Lime, new GasPowerUp { totalGas = FuelPerCan, particle = Burst(Palette.Lime).With(glug) }),
            Goody(Trinkets.Coin, 0.85f, null, new CoinPowerUp { totalCoins = 1, particle = Burst(Palette.Sun) }),
            Goody(Astronaut, 1.2f, Palette.Pink, new AstronautPowerUp
            {
                totalCoins = CoinsPerRescue,
                particle = Burst(Palette.Pink).With(new AudioSource()),
                sounds = [.. Thanks.Select(cry => cry.Value)],
            }),
        ];
    }

    private static SceneObject Burst(Color color) => Effects.Sparkles(1.3f, color).At().With(new ExplosionController());

    private static SceneObject Goody(Prop look, float size, Color? glow, PowerUp rules)
    {
        var goody = new SceneObject(look.Mesh.Name) { Tag = SceneParts.PowerUpTag, Layer = Hazards.Layer }
            .With(new SphereCollider { Radius = Reach, IsTrigger = true }, rules);
        // Hovering sits on this child, so that model and halo move together while the trigger on
        // the root keeps still.
        var holder = goody.AddChild("Look").With(new Hovering { Pulse = 0.05f, Hertz = 1 });
        var model = holder.AddChild(look.At(scale: size, detail: look == Trinkets.Coin ? PropDetail.Far : PropDetail.Usual));
        model.Require<Renderer>().CastsShadows = false;
        // A null glow, as the coin has, leaves the halo out.
        if (glow is { } color)
            holder.AddChild("Halo").Add(new SpriteRenderer(Halo) { FacesCamera = true, Tint = color.Lighter(0.4f).WithAlpha(0.6f) });
        return goody;
    }
}
