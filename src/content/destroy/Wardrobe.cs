using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>The edition's dinosaur, and its six skins where the rules look for them.</summary>
internal static class Wardrobe
{
    public static DinoKit KitOf(DinoDetail detail, float height) => new(Species.Named(Edition.Current.Name), detail, height);

    public static void Offer(Stage stage, DinoKit kit)
    {
        foreach (var (index, scheme) in Skins.Wardrobe(kit.Plan).Index())
            stage.Offer(DinoSkins.PathOf(DinoSkins.First + index), () => kit.Skin(scheme).Value);
    }
}
