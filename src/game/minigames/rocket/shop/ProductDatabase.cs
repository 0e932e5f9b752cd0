/*
 * Holds the scene's products and finds one by id in list order: a duplicate id yields the first,
 * an unknown one null.
 */
namespace Murrel.Game.Rocket;

/// <summary>The shop's catalogue.</summary>
public sealed class ProductDatabase : Component
{
    public required IReadOnlyList<ProductItem> items { get; init; }

    internal static ProductDatabase OfScene => SceneParts.Find(SceneParts.Catalogue).Require<ProductDatabase>();

    public ProductItem? GetItem(int itemID) => items.FirstOrDefault(item => item.itemID == itemID);
}
