/*
 * Makes the egg blocks of the breakout wall and plays what happens when one breaks. InEgg
 * assembles the block with its baby hidden inside, OnStart listens for the block's Broke event,
 * and Hatch then frees the baby and sends it off past the paddle's end of the court.
 */
using Murrel.Game;
using Murrel.Game.Breakout;

namespace Murrel.Content.Breakout;

/// <summary>The baby in an egg of the wall, which runs for home when the egg breaks.</summary>
internal sealed class Hatchling : Component
{
    private const float HomeZ = -62, RunSpeed = 20;

    private static readonly DinoKit Kit = new(Species.Zuvek, DinoDetail.Far, height: 6);
    private static readonly Voice Voice = new(0.05f);

    private static readonly Prop Nest = new("Nest", m =>
        m.Ring(new(0, -0.8f, 0), 1.55f, 0.55f, ((Paint)Palette.Bark).Mottled(Palette.Wood, 0.5f), 12));

    private static readonly Prop Egg = new("Egg", m =>
    {
        // The nest is part of the egg's own mesh, at the same place and size, so changing to the
        // nest's mesh in Hatch seems to remove only the egg.
        using (m.Add(Nest.Mesh).At(new(0, 0.9f, 0), new(20, 0, 0), 4.2f))
            Trinkets.SpottedEgg(m, Palette.Cream, Palette.Teal);
    });

    public static IEnumerable<Asset> Assets => [.. Kit.Assets, Egg, Nest, Voice[Cry.Whee], Sounds.Coin];

    private SceneObject Baby { get; init; } = null!;

    /// <summary>A block that pays a coin, and whose emptied nest slides away.</summary>
    public static SceneObject InEgg()
    {
        var egg = Egg.At();
        // Lowered by the play height, so that the baby stands on the ground when the egg is at
        // that height.
        var baby = egg.AddChild(Kit.Create().Playing(Kit.Run()).Object);
        (baby.LocalPosition, baby.ActiveSelf) = (Vector3.Down * Court.PlayHeight, false);
        var glitter = Effects.Sparkles(6).At().With(new partical_destory { life_time = 1 });
        return egg.With(new Block { FallDown = true }, new DropPowerUpOnHit { effect_obj = glitter }, new Hatchling { Baby = baby });
    }

    protected override void OnStart() => Object.Require<Block>().Broke += Hatch;

    private void Hatch(Block egg)
    {
        var home = new Vector3(Rng.Looks.Spread(Court.HalfWidth), 0, HomeZ);
        // Only the mesh changes: the block's object lives on as the empty nest.
        Object.Require<MeshRenderer>().Mesh = Nest.Mesh;
        // Detached first, so that the baby does not slide away with the nest. From here on nothing
        // else removes it, so the run ends by destroying it.
        Baby.SetParent(null);
        Baby.SetActive(true);
        Baby.LookAt(home);
        // The tilt comes after LookAt, which would overwrite it.
        Baby.Rotate(Vector3.Left * 25);
        // Time is distance over speed, so a run of 80 units takes 4 seconds and babies from any
        // row average the same pace.
        Baby.TweenPosition(home, Vector3.Distance(Baby.Position, home) / RunSpeed).Eased(Ease.InSine).Then(() => Baby.Destroy());
        Audio.Play(Voice[Cry.Whee], 0.6f);
    }
}
