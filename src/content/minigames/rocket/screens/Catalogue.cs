/*
 * Turns one table of rows into the items that the shop sells, and draws a picture for each. Items
 * takes a row's position as the item's id, and asks the gear for the item's name and for the names
 * it displaces. Draw gives each picture a disc and a line of stars in common, and leaves the
 * middle to the kind of gear.
 */
using Murrel.Game.Rocket;

namespace Murrel.Content.Rocket;

/// <summary>The nine things that the shop sells, the cheapest three first. A new level of a kind takes the others off.</summary>
internal static class Catalogue
{
    /// <summary>
    /// The order carries meaning: a row's position becomes its itemID, so a row put in between
    /// renumbers those after it. The rows come in threes, one of each gear at one level, which
    /// makes one page of the shop. Height 0 also puts a ware among the offers on the result panel.
    /// </summary>
    private static readonly (Gear Gear, int Level, string Name, string Description, int Price, float Height)[] Rows =
    [
        (Gear.Gas, 1, "Spare Tank", "20 more taps of fuel", 8, 0),
        (Gear.Magnet, 1, "Tiny Magnet", "Pulls coins that are close", 12, 0),
        (Gear.Thrust, 1, "Nimble Jets", "Turn at once, wherever you tap", 16, 0),
        (Gear.Gas, 2, "Big Tank", "30 more taps of fuel", 24, 20),
        (Gear.Magnet, 2, "Big Magnet", "Pulls from twice as far", 32, 30),
        (Gear.Thrust, 2, "Glider Jets", "Glide farther on every tap", 40, 40),
        (Gear.Gas, 3, "Giant Tank", "40 more taps of fuel", 56, 60),
        (Gear.Magnet, 3, "Mega Magnet", "Pulls from three times as far", 72, 80),
        (Gear.Thrust, 3, "Comet Jets", "The fastest. Hold on tight!", 96, 120),
    ];

    /// <summary>
    /// Both nameID and unequips come from NameOf, so the names match. With three levels to a gear,
    /// level 2 takes off levels 1 and 3.
    /// </summary>
    public static Asset<ProductItem[]> Items { get; } = Asset.Of<ProductItem[]>(() =>
    [
        .. Rows.Select((row, id) => new ProductItem
        {
            itemID = id,
            nameID = row.Gear.NameOf(row.Level),
            name = row.Name,
            description = row.Description,
            price = row.Price,
            packName = row.Gear.Prefix,
            heightNeeded = row.Height,
            unequips = [.. Enumerable.Range(1, Gear.Levels).Where(level => level != row.Level).Select(row.Gear.NameOf)],
            isEquippable = true,
            sprite = Sketch.Sprite(110, 90, s => Draw(s, row.Gear, row.Level), density: 2),
        }),
    ]);

    private static void Draw(Sketch s, Gear gear, int level)
    {
        var color = RocketModels.ColorOf(level);
        s.Fill(Svg.Circle(55, 45, 42), color.Lighter(0.75f), color.Lighter(0.45f));
        // A better part is drawn larger, from a scale of 0.86 at level 1 to 1.02 at level 3.
        s.At(55, 43, () =>
        {
            if (gear == Gear.Thrust)
                DrawBooster(s, color, level);
            else if (gear == Gear.Gas)
                DrawTank(s, color, level);
            else
                s.At(-36, -36, () => s.Toy(Icon.Magnet, color, 3), scale: 0.72f);
        }, scale: 0.78f + 0.08f * level, degrees: 18);
        // Keeps the stars centred on 55: one at 55, two at 46.5 and 63.5, three at 38, 55 and 72.
        for (var star = 0; star < level; star++)
            s.Toy(Svg.Star(55 + 17 * star - 8.5f * (level - 1), 79, 9, 4.8f), Candy.Yellow, 1.2f);
    }

    private static void DrawBooster(Sketch s, Color color, int level)
    {
        s.Fill("M-10 18Q-13 32 0 46Q13 32 10 18Z", Candy.Yellow, Candy.Red);
        // Level 1 has no feathers, level 2 one at -10, and level 3 another at 2. They are drawn
        // before the body, which covers their middles.
        for (var feather = 1; feather < level; feather++)
            s.At(0, feather * 12 - 22, () => s.Toy("M-30 14Q-24 -2 0 -4Q24 -2 30 14Q0 6 -30 14Z", color, 1.5f));
        s.Toy(Svg.Box(-14, -18, 28, 38, 6), color).Toy("M-14 -16Q-9 -34 0 -39Q9 -34 14 -16Z", Palette.Snow, 1.5f);
    }

    private static void DrawTank(Sketch s, Color color, int level)
    {
        s.Toy(Svg.Box(-7, -40, 14, 12, 3), Candy.Grey, 1.5f).Toy(Svg.Box(-19, -33, 38, 66, 17), Palette.Grass);
        // Centres the bands on the tank: one spans -4 to 4, and two span -11 to -3 and 3 to 11.
        for (var band = 0; band < level; band++)
            s.Toy(Svg.Box(-21, 14 * band - 7 * level + 3, 42, 8, 4), color, 1.2f);
    }
}
