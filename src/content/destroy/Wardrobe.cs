using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>The edition's dinosaur, and its six skins where the rules look for them.</summary>
internal static class Wardrobe
{
    public static DinoKit KitOf(DinoDetail detail, float height) => new(Species.Named(Edition.Current.Name), detail, height);

    /// <summary>The rules do the dressing; this only spares a load from painting the skins that are not worn.</summary>
    public static ColourScheme? WornBy(DinoKit kit) => Skins.Wardrobe(kit.Plan).ElementAtOrDefault(DinoSkins.Selected - DinoSkins.First);

    /// <summary>Paints the other skins one by one, while the player is still looking at the first.</summary>
    public static void PaintAhead(DinoKit kit) =>
        _ = Task.Run(() => Array.ForEach(Skins.Wardrobe(kit.Plan), scheme => kit.Skin(scheme).Make()));

    public static void Offer(Stage stage, DinoKit kit)
    {
        foreach (var (index, scheme) in Skins.Wardrobe(kit.Plan).Index())
            stage.Offer(DinoSkins.PathOf(DinoSkins.First + index), () => kit.Skin(scheme).Value);
    }
}
