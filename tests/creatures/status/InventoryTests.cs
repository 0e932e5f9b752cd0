/*
 * Checks how an inventory fills, empties, hands over, drops and loses its items. Carrier builds a
 * chest from the given slots, with a hand and a back to hold visible items, while Orchard
 * registers a pool of apples from which real objects can be made. Slots hold plain counts, so many
 * checks compare the count in the slot with the number of active apples in the pool. Both helpers
 * need a staged game.
 */
namespace Murrel.Creatures.Tests;

public sealed class InventoryTests
{
    private const string Apple = "Apple";

    /// <summary>
    /// The slot holds at most 3. An empty one takes 3 of 5 and returns 2. Beside a bone, a new slot
    /// takes all 5 unless slots are static, when all 5 come back. With 2 apples held, 1 of 4 fits.
    /// Negative amounts take out: -2 from 1 apple empties and unnames the slot and returns -1, and
    /// with no apple held -2 comes back whole without a new slot.
    /// </summary>
    [Theory]
    [InlineData("", 0, false, 5, 2, "Apple 3")]
    [InlineData("Bone", 1, false, 5, 0, "Bone 1, Apple 5")]
    [InlineData("Bone", 1, true, 5, 5, "Bone 1")]
    [InlineData(Apple, 2, true, 4, 3, "Apple 3")]
    [InlineData(Apple, 1, false, -2, -1, " 0")]
    [InlineData("Bone", 1, false, -2, -2, "Bone 1")]
    public void Inserting_by_name_fills_what_there_is_room_for(
        string held, int count, bool isStatic, int amount, int leftover, string slots)
    {
        using var game = Play.Stage();
        var bag = Carrier(new InventorySlotObject { ItemName = held, MaxAmount = 3, Amount = count });
        bag.UseStaticSlots = isStatic;

        Assert.Equal(leftover, bag.Insert(Apple, amount));
        Assert.Equal(slots, string.Join(", ", bag.Slots.Select(slot => $"{slot.ItemName} {slot.Amount}")));
    }

    [Fact]
    public void Emptying_one_inventory_into_another_or_into_itself_keeps_the_count()
    {
        using var game = Play.Stage();
        var from = Carrier(new() { ItemName = Apple, MaxAmount = 9, Amount = 4 }, new());
        var to = Carrier(new InventorySlotObject { MaxAmount = 3 });

        // Inserting an inventory into itself must neither double nor lose its 4 apples. The second
        // call then fills the 3 places in the target and leaves 1 behind: 1 + 3 = 4.
        from.Insert(from);
        to.Insert(from);

        Assert.Equal((1, 3, 1), (from.SlotItemAmount(Apple), to.SlotItemAmount(0, Apple), to.AvailableSlots));
    }

    [Fact]
    public void The_first_item_is_carried_in_the_hand_and_each_drop_gives_one_solid_item_back_until_none_is_left()
    {
        using var game = Play.Stage();
        var apples = Orchard();
        var bag = Carrier(new InventorySlotObject { SlotName = "Hand", ItemName = Apple, MaxAmount = 3, IsExclusive = true });
        SceneObject first = apples.ReuseOrInstantiate(default, default)!, second = apples.ReuseOrInstantiate(default, default)!;

        // Each apple is accepted once; offering either of them again is refused, or the count
        // would grow without an object behind it.
        Assert.Equal((true, true, false, false), (bag.Insert(first), bag.Insert(second), bag.Insert(second), bag.Insert(first)));
        Assert.Equal(("Hand", false, 2), (first.Parent!.Name, first.Require<Collider>().Enabled, bag.SlotItemAmount(Apple)));

        // Five drops against two apples: the last three find nothing and must not create more.
        for (var i = 0; i < 5; i++)
            bag.Drop(0);
        // The exclusive slot still knows its item at an amount of 0, so ItemExists remains true.
        Assert.Equal((2, 0, true), (apples.ActiveObjectsCount, bag.SlotItemAmount(Apple), bag.ItemExists(Apple)));
        Assert.All(apples.ActiveObjects.ToArray(), apple => Assert.True(apple.Require<Collider>().Enabled && !apple.IsWithin(bag.Owner)));
    }

    [Fact]
    public void Death_spills_what_has_a_template_and_nothing_is_lost_that_has_none()
    {
        using var game = Play.Stage();
        var apples = Orchard();
        var bag = Carrier(
            new() { SlotName = "Hand", ItemName = Apple, MaxAmount = 3, Amount = 3, DropRange = 2 },
            new() { ItemName = "Dream", Amount = 1 });
        bag.UseDetachOnDie = true;
        Assert.True(bag.Slots[0].IsEquipped);

        // No template is registered for Dream, so dropping it cannot produce an object and its
        // count must stay 1, here and again at death.
        bag.Drop(1);
        bag.DetachOnDie();

        Assert.Equal((3, 0, 1), (apples.ActiveObjectsCount, bag.SlotItemAmount(0), bag.SlotItemAmount(1)));
        // The lower bound shows that the spilled apples are scattered and not left exactly where
        // the owner stands.
        Assert.All(apples.ActiveObjects.ToArray(), apple => Assert.InRange(apple.Position.Length(), 0.01f, 6));
        Assert.Empty(bag.Owner!.FindChild("Hand")!.Children.ToArray());
    }

    [Fact]
    public void Timed_actions_move_an_item_to_the_back_and_drop_one_once_at_the_end()
    {
        using var game = Play.Stage();
        var apples = Orchard();
        var bag = Carrier(new InventorySlotObject { SlotName = "Hand", ItemName = Apple, MaxAmount = 3, Amount = 3 });
        InventoryActionDataObject drop =
            new() { Enabled = true, Type = InventoryActionType.DropItem, ItemName = Apple, UseEnd = true, DistributionOffset = { Z = 2 } };
        InventoryActionDataObject stow =
            new() { Enabled = true, Type = InventoryActionType.ChangeParent, ItemName = Apple, ParentName = "Back", InitialImpulsTime = 1 };
        var actions = new InventoryActionObject { Enabled = true, ActionList = { drop, stow } };
        // Nothing else runs these actions, so each step of the game has to update them.
        game.Stepped += () => actions.Update(bag);

        actions.Start();
        game.Seconds(1.1f);
        // After 1.1 seconds the stow action, due at 1, has moved the apple to the back. The drop
        // waits for its end, so the one active apple is the carried one.
        Assert.Equal(("Back", 1), (bag.Slots[0].ItemObject!.Parent!.Name, apples.ActiveObjectsCount));

        // Stopping twice must drop only once: 3 apples become 2, and one lies at the offset of 2.
        drop.Stop(bag);
        drop.Stop(bag);
        Assert.Equal(2, bag.SlotItemAmount(Apple));
        Assert.Single(apples.ActiveObjects.ToArray(), apple => apple.Position == new Vector3(0, 0, 2));
    }

    [Fact]
    public void A_creature_takes_its_target_out_of_anothers_hand()
    {
        using var game = Play.Stage();
        Orchard();
        var bag = Carrier(new InventorySlotObject { SlotName = "Hand", ItemName = Apple, MaxAmount = 3, Amount = 1 });
        var thief = Minds.Creature(c =>
        {
            c.Mode("GRAB");
            c.Notices(Apple, within: 50, "GRAB");
            // The action hangs on the mode's first rule, so the thief collects only once noticing
            // the apple has brought it into GRAB.
            var actions = c.Brain.Behaviour.GetBehaviourModeByKey("GRAB")!.Rules[0].Inventory;
            actions.Enabled = true;
            actions.ActionList.Add(new() { Enabled = true, Type = InventoryActionType.CollectActiveItem });
        });

        game.Seconds(3);

        Assert.Equal((0, 1), (bag.SlotItemAmount(Apple), thief.Creature.Status.Inventory.SlotItemAmount(Apple)));
        // Right counts alone would not show whether the apple taken from the hand is still
        // standing in the scene.
        Assert.Null(Scene.FindByName(Apple));
    }

    /// <summary>
    /// The group is read back from the register, so the tests count the active apples of the
    /// registered pool.
    /// </summary>
    private static ReferenceGroupObject Orchard() =>
        AddRegister(new ReferenceGroupObject(Template<VYNCreatureItem>(Apple).With(new SphereCollider()))).ReferenceGroupObjects[0]!;

    /// <summary>The inventory of a chest with a hand and a back, which is set up as a template and then copied into the scene.</summary>
    private static InventoryObject Carrier(params InventorySlotObject[] slots)
    {
        // Slots and both children go onto the template before it is cloned, because a slot finds
        // its place by the name of a child.
        var template = Template<VYNCreatureItem>("Chest", chest => chest.Inventory.Slots.AddRange(slots));
        template.AddChild("Hand");
        template.AddChild("Back");
        return InventoryObject.GetInventory(template.Clone())!;
    }
}
