/*
 * Builds the home that belongs to the running edition's pet: Assets and Build both go through
 * Current, which looks up a PetHome by species.
 */
using static Murrel.Game.Pet.PlayerAniController;

namespace Murrel.Content.Home;

/// <summary>The pet's home, which is another place in each edition.</summary>
public sealed class HomeScene : SceneDefinition
{
    /// <summary>
    /// A new species needs its own arm here, or looking up its home throws.
    /// </summary>
    private static readonly AssetFamily<PlayerType, PetHome> Homes = new(species => species switch
    {
        PlayerType.Belvakor => new BelvakorHome(),
        PlayerType.Hodrimax => new HodrimaxHome(),
        PlayerType.Quenlith => new QuenlithHome(),
        PlayerType.Morvatel => new MorvatelHome(),
        PlayerType.Zuvek => new ZuvekHome(),
        PlayerType.Ostravel => new OstravelHome(),
        _ => throw new ArgumentOutOfRangeException(nameof(species)),
    });

    public override string Name => GameContent.HomeScene;

    public override IEnumerable<Asset> Assets => Current.Assets;

    /// <summary>
    /// Edition.Current falls back to Belvakor when no package id matches, so the Belvakor home is
    /// then used.
    /// </summary>
    private static PetHome Current => Homes[Edition.Current.Species];

    public override void Build(Stage stage)
    {
        Current.Build(stage);
        SceneLoader.Prepare(Game.SceneNames.Hub);
    }
}
