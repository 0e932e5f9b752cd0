/*
 * Checks how a creature weighs targets: what each selection expression reads, how conditions
 * combine, and how priority, distance, delay and retention settle the choice. Some tests hand a
 * target straight to a selector, using the helper at the end, while others run a complete creature
 * and watch its target and mode. The enum of expressions and the table behind SelectionTools have
 * to stay in step, and the first test guards that.
 */
using static Murrel.Creatures.Tests.Minds;
using static VYN.Creatures.Objects.SelectionExpressionType;

namespace Murrel.Creatures.Tests;

public class SelectionTests
{
    [Fact]
    public void EveryExpressionHasItsRowAndCanBeTestedWithAndWithoutAnythingToRead()
    {
        using var game = World();
        var all = Enum.GetValues<SelectionExpressionType>();
        Assert.Equal(Enum.GetNames<SelectionExpressionType>(), SelectionTools.ToArray());
        // The counts per data type add up to 237. A new expression needs its row in the table and
        // raises one of these numbers.
        Assert.Equal([4, 15, 157, 10, 32, 12, 5, 1, 1], all.CountBy(SelectionTools.DataType).OrderBy(n => n.Key).Select(n => n.Value));

        var creature = Creature().Creature;
        var selector = new SelectorObject(creature);
        // The stone offers almost nothing to read and the creature a great deal, so expressions
        // are tried with missing as well as with present data.
        foreach (var subject in (SceneObject[])[Scene.Add("Stone"), Creature(name: "Other").Object])
        {
            var target = TargetOn(subject);
            var conditions = all.Select(expression => new SelectionConditionObject(ConditionalOperatorType.AND, expression));
            target.Selectors.ConditionGroups.Add(new() { Enabled = true, Conditions = [.. conditions] });
            selector.AdvancedCheckComplied(target, true);
            // A condition that keeps this status was passed over by the selector. Single makes the
            // test fail if there is any besides the one expected.
            var untested = target.Selectors.ConditionGroups[0].Conditions.Where(condition => condition.Status == SelectionStatus.UNCHECKED);
            Assert.Equal(CreaturePosition, untested.Single().ExpressionType);
            game.Seconds(1);
        }
    }

    [Fact]
    public void ExpressionsReadTheRightSubject()
    {
        using var game = World();
        Scene.Add("World").Add(new VYNWorldEnvironment { TimeHour = 19 });
        var plant = Plant(4);
        var other = Creature(c => c.Status.Odour = new() { Type = OdourType.MUSKY, Intensity = 30.5f }, "Other");
        var creature = Creature(c => c.Notices("Plant", 10, Modes.Run));
        // Taking up the plant makes it the active target and home the last one, which the
        // expectations below rely on.
        game.Until(() => creature.ActiveTargetGameObject == plant.Object);
        (creature.StatusAddDamage, other.StatusAddDamage, other.Object.Position) = (10, 30, East(9));
        other.Creature.Status.Inventory.Insert("Bone", 4);
        var (selector, target) = (new SelectorObject(creature.Creature), TargetOn(other.Object));

        (SelectionExpressionType, float)[] numbers =
        [
            (OwnHealth, 90), (CreatureHealth, 70), (TargetDurabilityInPercent, 70), (ActiveTargetDurability, 100),
            (LastTargetDurability, 0), (TargetDistance, 9), (TargetOdourIntensity, 30), (TargetOdourIntensityByDistance, 3.05f),
            (EnvironmentTimeHour, 19),
            (TargetSlot0Amount, 4), (TargetSlot1Amount, 1), (TargetSlot2MaxAmount, 0), (OwnSlot0Amount, 0), (TargetName, 0),
        ];
        Assert.All(numbers, row => Assert.Equal(row.Item2, selector.GetFloatValue(target, row.Item1), 0.001f));
        // Adding the slot number to the first expression works only while the slot amounts stand
        // next to each other in the enum.
        for (var slot = 0; slot < 3; slot++)
            Assert.Equal(target.Inventory()!.SlotItemAmount(slot), selector.GetFloatValue(target, TargetSlot0Amount + slot));
        SelectionExpressionType[] texts = [TargetName, ActiveTargetName, LastTargetName, OwnBehaviour, CreatureBehaviour];
        Assert.Equal(["Other", "Plant", "Home", Modes.Run, Modes.Idle], texts.Select(text => selector.GetStringValue(target, text)));
        Assert.Equal((int)OdourType.MUSKY, selector.GetEnumValue(target, TargetOdour));
        Assert.Equal((int)EntityClassType.Undefined, new SelectorObject(other.Creature).GetEnumValue(target, LastTargetEntityType));
    }

    [Fact]
    public void AStoredNameOverrulesItsNumberAndTheListsOfferWhatFits()
    {
        using var game = World();
        var stored = CreatureFitness;
        // Tuples are evaluated from left to right, so the second element sees the value that the
        // call has written back through the reference.
        Assert.Equal((OwnHealth, OwnHealth), (SelectionTools.Type(ref stored, "OwnHealth"), stored));
        // A name that matches nothing falls back to OwnGameObject and does not keep the number
        // stored before.
        Assert.Equal(OwnGameObject, SelectionTools.Type(ref stored, "Nonsense"));

        var condition = new SelectionConditionObject();
        Assert.Equal(["CreatureHealth"], condition.GetValueSelectionExpressions(OwnHealth));
        var ofPlant = condition.GetSelectionExpressions(TargetOn(Plant(1).Object), false, true, false, false, false, false);
        Assert.True(ofPlant.Contains("TargetSlot9MaxAmount") && !ofPlant.Contains("CreatureHealth"));
        var ofCreature = condition.GetSelectionExpressions(TargetOn(Creature().Object), true, true, true, true, true, true);
        // The offered list contains blank separators and has its own order, so both are evened out
        // before comparing.
        Assert.Equal(SelectionTools.ToArray().Order(), ofCreature.Where(name => name != " ").Order());
    }

    // Groups are divided by blanks. Each condition is its join (& or |) and whether it holds (1), fails (0) or is disabled (-).
    [Theory]
    [InlineData(true, "&0", false)]
    [InlineData(false, "&1", false)]
    [InlineData(false, "|1", true)]
    [InlineData(true, "&1&0|1", true)]
    [InlineData(true, "&1|0&0", false)]
    [InlineData(true, "&-&1", false)]
    [InlineData(true, "&-|1", true)]
    [InlineData(true, "|0 &0", true)]
    [InlineData(true, "&1 &0", false)]
    [InlineData(true, "&0 |1", true)]
    [InlineData(false, "&1 |1", true)]
    public void ConditionsFoldFromLeftToRight(bool basic, string groups, bool expected)
    {
        using var game = World();
        var target = TargetOn(Plant(1).Object);
        // The fold starts from the basic result. For "&1|0&0" it runs 1, 1, 0 and fails, with no
        // precedence for AND inside a group. A disabled condition counts as failed in these rows.
        // Between groups the rows fit AND binding before OR: "|0 &0" on true is true or (0 and 0),
        // which passes.
        target.Selectors.ConditionGroups = [.. groups.Split(' ').Select(Group)];
        Assert.Equal(expected, new SelectorObject(Creature().Creature).AdvancedCheckComplied(target, basic));

        static SelectionConditionGroupObject Group(string text) => new()
        {
            Enabled =
            true,
            Conditions = [.. text.Chunk(2).Select(Condition)]
        };

        // The owner is alive, so a condition that asks for a dead owner fails and one that asks
        // for a living owner holds.
        static SelectionConditionObject Condition(char[] text) =>
            new(text[0] == '|' ? ConditionalOperatorType.OR : ConditionalOperatorType.AND, OwnerIsDead)
            {
                Enabled = text[1] != '-',
                BooleanValue = text[1] == '0',
            };
    }

    /// <summary>
    /// The first rival has priority 50 at 5 metres. At equal priority the second wins outright when
    /// it is nearer, but when it is farther the choice is a toss and not a sure win for the nearer
    /// one.
    /// </summary>
    [Theory]
    [InlineData(49, 1, 0, 0)]
    [InlineData(51, 9, 200, 200)]
    [InlineData(50, 1, 200, 200)]
    [InlineData(50, 9, 70, 130)]
    public void PriorityWinsThenNearnessThenACoin(int priority, float distance, int least, int most)
    {
        using var game = World();
        var selector = new SelectorObject(Creature().Creature);
        List<TargetObject> rivals = [TargetOn(Plant(5).Object), TargetOn(Plant(distance).Object)];
        (rivals[0].Selectors.Priority, rivals[1].Selectors.Priority) = (50, priority);
        // Nothing is chosen until some frames have passed, which is why the counting comes after
        // them.
        Assert.Null(selector.SelectBestTarget(rivals));
        game.Frames(2);
        Assert.InRange(Enumerable.Range(0, 200).Count(_ => selector.SelectBestTarget(rivals) == rivals[1]), least, most);
    }

    [Fact]
    public void ANewcomerWaitsOutItsDelayAndAFailingTargetIsRetained()
    {
        using var game = World();
        var plant = Plant(50).Object;
        var delay = new DelayTimerObject { Enabled = true, Span = 2 };
        var creature = Creature(c => c.Notices(plant, within: 10, Modes.Run).KeptFor(3).Target.Selectors.DelayTimer = delay);
        game.Seconds(1);
        // The newcomer has to pass for the whole delay of 2 seconds before it is taken.
        Assert.InRange(SecondsUntil(Modes.Run, plantAt: 1), 2, 2.1f);
        // The retention of 3 seconds starts after the plant has left, and the upper bound leaves
        // time for the failure to be noticed.
        Assert.InRange(SecondsUntil(Modes.Idle, plantAt: 50), 3, 4.3f);
        // The creature works with its own copy of the timer, so this instance must still be
        // waiting.
        Assert.False(delay.Update(reset: false), "Being copied must not have started it.");

        float SecondsUntil(string mode, float plantAt)
        {
            (plant.Position, var began) = (East(plantAt), Time.Now);
            game.Until(() => creature.BehaviourModeKey == mode);
            return Time.Now - began;
        }
    }

    [Fact]
    public void AmongSeveralItTakesTheNearestThatPassesAndItsRulesFollow()
    {
        using var game = World();
        var (near, middle, far) = (Plant(1), Plant(4), Plant(6));
        var creature = Creature(c => c.Notices("Plant", 10, Modes.Run).AnyOfThem().When(TargetIsDestroyed, false).Within(2, Modes.Walk));
        AssertAfterASecond(near, Modes.Walk);
        // The damage destroys the nearest plant, which then fails the condition. The next one
        // stands at 4 metres, outside the rule's 2, so the mode is Run.
        near.ApplyDamage(100);
        AssertAfterASecond(middle, Modes.Run);
        (near.Object.Position, far.Object.Position) = (East(3), East(1));
        // The destroyed plant is at 3 metres and still does not count, while the far one has come
        // within 2 and brings the Walk rule back.
        AssertAfterASecond(far, Modes.Walk);

        void AssertAfterASecond(Component plant, string mode)
        {
            game.Seconds(1);
            Assert.Equal((plant.Object, mode), (creature.ActiveTargetGameObject, creature.BehaviourModeKey));
        }
    }

    [Theory]
    [InlineData(SelectionExpressionType.SystemInputKey, LogicalOperatorType.EQUAL)]
    [InlineData(SelectionExpressionType.SystemInputKey, LogicalOperatorType.NOT)]
    [InlineData(SelectionExpressionType.SystemInputAxis, LogicalOperatorType.EQUAL)]
    public void AKeyOrAnAxisCallsACreatureOrSendsItAway(SelectionExpressionType input, LogicalOperatorType comparison)
    {
        using var game = World();
        var plant = Plant(5).Object;
        var condition = new SelectionConditionObject(ConditionalOperatorType.AND, input)
        {
            Operator = comparison,
            KeyCodeValue = Key.D,
            AxisValue = new() { Name = Axes.Horizontal },
        };
        var creature = Creature(c => c.Notices(plant, within: 10, Modes.Walk).When(condition));

        game.Seconds(1);
        // Without a key held only the negated comparison is true. Pressing D, which also moves the
        // horizontal axis, has to reverse each case.
        Assert.Equal(comparison == LogicalOperatorType.NOT, creature.ActiveTargetGameObject == plant);
        game.Down(Key.D).Seconds(1);
        Assert.Equal(comparison != LogicalOperatorType.NOT, creature.ActiveTargetGameObject == plant);
    }

    /// <summary>
    /// Turns on the advanced conditions and binds the target to the given object, so that a
    /// selector can be tested without a creature choosing the target first.
    /// </summary>
    private static TargetObject TargetOn(SceneObject subject)
    {
        var target = new TargetObject { Selectors = { UseAdvanced = true } };
        target.OverrideTargetGameObject(subject);
        return target;
    }
}
