/*
 * Checks how the rocket game stores its items, equipment and records in Preferences, and how its
 * state machine takes transitions. The storage tests compare the raw text under each key as well
 * as the values read back, so they pin the format that existing saves rely on. The last test needs
 * no scene and drives a StateMachine directly.
 */
using Murrel.Game.Rocket;

namespace Murrel.Game.Tests;

public sealed class RecordTests
{
    [Fact]
    public void Items_and_equipment_outlive_the_process_as_xml_but_the_money_does_not()
    {
        using var game = Play.Stage();
        Assert.False(PlayerEquip.Instance.IsEquipped("Été"));
        Assert.Contains("<ArrayOfString", Preferences.GetString("equip_data"));
        // Fractions add up in one entry: 1.4 + 1.5 = 2.9. The count drops the fraction and gives
        // 2, yet three items can be consumed, the third from the remaining 0.9.
        Inventory.Instance.AddItem("GAS_2", 1.4f);
        Inventory.Instance.AddItem("GAS_2", 1.5f);
        PlayerEquip.Instance.Equip("Été");
        // Equipped twice and taken off once, it must still count as equipped after the restart.
        PlayerEquip.Instance.Equip("Été");
        PlayerEquip.Instance.UnEquip("Été");
        Economy.Instance.AddFM(9);
        var second = Scene.Add("Second").Add<Inventory>();
        game.Frames();
        Assert.False(second.Exists());

        game.Restart();
        Assert.Matches(@"^<\?xml .*\?>\s+<ArrayOfInventoryEntry.*>\s+<InventoryEntry>\s+<name>GAS_2</name>\s+<amount>2.9</amount>",
            Preferences.GetString("inventory_data"));
        // Each UTF-8 byte is stored as a character of its own, so É becomes C3 89 and é becomes C3
        // A9.
        Assert.Contains("<string>\u00C3\u0089t\u00C3\u00A9</string>", Preferences.GetString("equip_data"));
        Assert.Equal((2, true), (Inventory.Instance.GetItemCount("GAS_2"), PlayerEquip.Instance.IsEquipped("Été")));
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => Inventory.Instance.ConsumeItem("GAS_2")));
        Assert.Equal((0, false), (Economy.Instance.GetFM(), Preferences.Has("economy_data")));
    }

    /// <summary>
    /// Only the low byte of each character counts: 0x0137 gives 0x37, the digit 7.
    /// </summary>
    [Theory]
    [InlineData("<Score><amount>\u0137</amount></Score>", 7, false)]
    [InlineData("seven", 0, true)]
    [InlineData("<Score><amount>7", 0, true)]
    [InlineData("<Sco><amount>7", 0, true)]
    [InlineData("<Score><amount>high</amount></Score>", 0, true)]
    [InlineData("<!DOCTYPE Score [<!ENTITY n \"7\">]><Score><amount>&n;</amount></Score>", 0, true)]
    public void A_record_is_read_from_low_bytes_and_a_damaged_one_counts_as_missing(string stored, float amount, bool warns)
    {
        using var game = Play.Stage();
        Preferences.SetString(Score.BestKey, stored);
        Assert.Equal((amount, warns), (RocketPlay.Best, game.LogLines.Exists(line => line.StartsWith("warning:"))));
    }

    [Fact]
    public void A_record_of_another_type_is_an_error()
    {
        using var game = Play.Stage();
        Score.OfferBest(Score.BestKey, 3);
        // Asking for the wrong type gives null and one logged error, whereas damaged text only
        // warns.
        Assert.Single(game.ErrorsOf(() => Assert.Null(GameSerializer.Instance.GetElement<EconomyData>(Score.BestKey))));
    }

    [Fact]
    public void A_trigger_takes_every_matching_transition_of_the_state_that_it_found()
    {
        var (machine, calls) = (new StateMachine(), new List<string>());
        foreach (var state in (string[])["A", "B", "C"])
            machine.CreateState(state);
        machine.CreateTransition("A", "B", "go", Note("out"), Note("in"));
        machine.CreateTransition("B", "A", "go", null, Note("back"));
        machine.CreateTransition("A", "C", "go", null, Note("on"));
        machine.SetCurrentState("A");

        machine.ProcessTriggerEvent("stay");
        machine.ProcessTriggerEvent("go");
        // Both callbacks run before the state changes, so "in" still sees A. The transition from A
        // to C is then taken too, with B current, because matching uses the state found at the
        // start; for the same reason B to A is not.
        Assert.Equal(["out of A", "in of A", "on of B"], calls);
        Assert.Equal("C", machine.CurrentState!.name);

        SMDelegate Note(string call) => () => calls.Add($"{call} of {machine.CurrentState!.name}");
    }
}
