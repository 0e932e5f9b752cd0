using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>The edition's dinosaur at the city's size, and its six skins where the rules look for them.</summary>
internal static class Wardrobe
{
    public static DinoKit KitOf(DinoDetail detail)
    {
        var plan = Species.Named(Edition.Current.Name);
        return new(plan, detail, plan.Height * Stomper.Scale);
    }

    public static void Offer(Stage stage, DinoKit kit)
    {
        foreach (var (index, scheme) in Skins.Wardrobe(kit.Plan).Index())
            stage.Offer(DinoSkins.PathOf(DinoSkins.First + index), () => kit.Skin(scheme).Value);
    }
}
