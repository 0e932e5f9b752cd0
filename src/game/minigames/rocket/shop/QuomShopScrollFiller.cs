namespace Murrel.Game.Rocket;

/// <summary>Fills a list with an entry for each item of the catalogue.</summary>
public sealed class QuomShopScrollFiller : Component
{
    public const string Background = "Background";

    /// <summary>The list gets half the width of this template's "Background" for each entry, and two widths more.</summary>
    public required SceneObject shopTabPrefab { get; init; }

    public required RectWidget container { get; init; }

    protected override void OnStart()
    {
        var items = Scene.Find<ProductDatabase>()!.items;
        foreach (var item in items)
        {
            var entry = shopTabPrefab.CloneAsTemplate();
            entry.Require<QuomShopTabFiller>().product = item;
            entry.LocalScale = Vector3.One;
            container.Object.AddChild(entry);
        }

        var width = shopTabPrefab.Part<RectWidget>(Background).Size.X;
        container.Size = container.Size with { X = items.Count * width / 2 + 2 * width };
    }
}
