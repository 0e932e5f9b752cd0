/*
 * Checks that influences lower an attribute's percentage, that durability follows the mean of the
 * attributes, and that a copy shares no state with its source.
 */
namespace Murrel.Creatures.Tests;

public sealed class DurabilityCompositionTests
{
    [Fact]
    public void DurabilityIsTheMeanOfItsAttributesAndACopyGoesItsOwnWay()
    {
        var original = new DurabilityCompositionObject();
        Assert.Equal(200, original.UpdateDurability(200));

        original.AddAttributeByKey("Hull");
        original.AddAttributeByKey("Hull");
        // The numbers fit influences that start at 100. "Rust" falls to 40 and "rust" is another
        // key, so Hull is 100 - 0.5 * 40 - 0.25 * 100 = 55 percent, or 110 of 200. The entry
        // without an influence adds nothing, and the second Hull was not added.
        original.Attributes[0].Multiplier =
        [
            new() { Influence = original.ForceInfluenceByKey("Rust"), Multiplier = -0.5f },
            new() { Influence = original.ForceInfluenceByKey("Wear"), Multiplier = -0.25f },
            new() { Multiplier = 5 },
        ];
        original.ApplyInfluenceValue("Rust", -60);
        original.ApplyInfluenceValue("rust", -60);
        Assert.Equal(110, original.UpdateDurability(200));

        var copy = new DurabilityCompositionObject(original);
        copy.Copy(copy);
        // Rust stops at 0 in the copy, giving 100 - 25 = 75. The original keeps 55 and averages it
        // with an untouched Sails: 77.5.
        copy.ApplyInfluenceValue("Rust", -150);
        original.AddAttributeByKey("Sails");
        Assert.Equal((75, 77.5f), (copy.InfluencesInPercent, original.InfluencesInPercent));
    }
}
