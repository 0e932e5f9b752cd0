using Murrel.Game;
using Murrel.Game.Breakout;

namespace Murrel.Content.Breakout;

/// <summary>The baby in an egg of the wall, which runs for home when the egg breaks.</summary>
internal sealed class Hatchling : Component
{
    private static readonly DinoKit Kit = new(Species.Zuvek, DinoDetail.Far, height: 5);
    private static readonly Voice Voice = new(0.05f);

    public static IEnumerable<Asset> Assets => [.. Kit.Assets, Voice[Cry.Whee], Trinkets.Coin, Sounds.Coin];

    private SceneObject Baby { get; init; } = null!;

    /// <summary>Makes an egg a block that pays a coin and makes off.</summary>
    public static SceneObject HideIn(SceneObject egg)
    {
        var baby = egg.AddChild(Kit.Create().Playing(Kit.Run()).Object);
        (baby.LocalPosition, baby.ActiveSelf) = (Vector3.Down * Court.PlayHeight, false);
        var glitter = Effects.Sparkles(6).At().With(new partical_destory { life_time = 1 });
        return egg.With(new Block { FallDown = true }, new DropPowerUpOnHit { effect_obj = glitter }, new Hatchling { Baby = baby });
    }

    protected override void OnStart() => Object.Require<Block>().Broke += Hatch;

    private void Hatch(Block egg)
    {
        Object.Require<Renderer>().Enabled = false;
        Baby.SetActive(true);
        Baby.Forward = egg.velocity.Flat;
        Audio.Play(Voice[Cry.Whee], 0.6f);
    }
}
