/*
 * Runs creatures through their behaviour modes in simulated time and checks which rule and mode
 * come up, in what order, and when a mode may be left. Each test stages a world before it makes
 * anything, configures its subject, lets time pass where the outcome depends on it, and then reads
 * events, mode keys or accumulated stress. Stress serves as a counter: distinct amounts show which
 * influences acted and how often.
 */
using static Murrel.Creatures.Tests.Minds;

namespace Murrel.Creatures.Tests;

public class BehaviourModeTests
{
    [Theory]
    [InlineData(SequenceOrderType.CYCLE, false, "120120")]
    [InlineData(SequenceOrderType.CYCLE, true, "210210")]
    [InlineData(SequenceOrderType.PINGPONG, false, "121012")]
    public void RulesTakeTurnsInTheModesOrder(SequenceOrderType order, bool inverse, string expected)
    {
        using var game = World();
        var creature = Creature(c =>
        {
            var mode = c.Mode("DANCE").Lasts(1).Or().Lasts(1).Or().Lasts(1).Mode;
            // A disabled rule takes no turn and no number: the three enabled ones are heard as 0,
            // 1 and 2 although the list holds four.
            mode.Rules.Insert(1, new() { Enabled = false });
            (mode.RulesOrderType, mode.RulesOrderInverse) = (order, inverse);
            c.Brain.Essentials.BehaviourModeRendezvous = "DANCE";
        });
        var seen = "";
        creature.OnBehaviourModeRuleChanged += (_, rule, _) => seen += rule.Index;
        // Six announcements fit into 5.5 seconds, one at the start and one after each second. The
        // first is already a step on from 0, hence 1 forwards and 2 inverted.
        game.Seconds(5.5f);
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void ALinkLeadsOnAndTheRuleIsAnnouncedBeforeItsMode()
    {
        using var game = World();
        var creature = Creature(c => c.Mode("YAWN").Lasts(1).Holds(5).LeadsTo("SLEEP"));
        game.Seconds(1);
        var behaviour = creature.Creature.Behaviour;
        Assert.Equal("SLEEP", behaviour.AddBehaviourMode("sle ep"));
        List<string> heard = [];
        creature.OnBehaviourModeRuleChanged += (_, _, _) => heard.Add("rule");
        creature.OnBehaviourModeChanged += (_, mode, last) => heard.Add($"{last!.Key}>{mode.Key}");

        Assert.True(behaviour.SetBehaviourModeByKey("YAWN"));
        // A key that is already active, empty or unknown is refused.
        Assert.All(["YAWN", "", "UNKNOWN"], key => Assert.False(behaviour.SetBehaviourModeByKey(key)));
        // The link is followed when the rule's one second is over, although the mode holds for
        // five.
        game.Seconds(1.1f);
        Assert.Equal(["rule", "IDLE>YAWN", "rule", "YAWN>SLEEP"], heard.Take(4));
    }

    [Fact]
    public void TakenKeysAreNumbered()
    {
        using var game = World();
        var behaviour = new BehaviourObject();
        Assert.Equal(["RUN", "RUN_1", "RUN_2"], Enumerable.Range(0, 3).Select(_ => behaviour.AddBehaviourModeNumbered("run")));
        var copy = behaviour.CopyBehaviourMode(behaviour.BehaviourModes[0]);
        // Copying a copy numbers the key instead of stacking a second prefix.
        Assert.Equal(("COPY_OF_RUN", "COPY_OF_RUN_1"), (copy.Key, behaviour.CopyBehaviourMode(copy).Key));
        Assert.NotSame(behaviour.BehaviourModes[0].Rules[0], copy.Rules.Single());
    }

    [Fact]
    public void AnEndInfluenceActsOnceForEachRun()
    {
        using var game = World();
        var creature = Creature(c =>
        {
            var first = c.Mode("WORK");
            StressAtEnd(first.Rule.Influences, 1);
            StressAtEnd(first.Or().Rule.Influences, 10);
            StressAtEnd(c.Brain.Essentials.Target.Influences, 50);
        });
        game.Seconds(1);
        creature.BehaviourModeKey = "WORK";
        creature.Creature.Behaviour.NextBehaviorModeRule(false);
        creature.BehaviourModeKey = Modes.Idle;
        Assert.Equal(11, creature.StatusStressInPercent);

        creature.Creature.ActiveTarget!.SetActive(false);
        // The target has already ended, so this reset must not add its 50 again: 11 + 50 = 61.
        creature.Creature.ActiveTarget.ResetTargetGameObject();
        Assert.Equal(61, creature.StatusStressInPercent);
    }

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 70, 130)]
    [InlineData(1, 200, 200)]
    public void AFavouredModeOnlyGivesWayToAMoreFavouredOne(float rivalPriority, int least, int most)
    {
        using var game = World();
        var creature = Creature(c =>
        {
            c.Mode("EAT").Holds(2);
            c.Mode("RIVAL").Holds(0, rivalPriority);
        });
        game.Seconds(1);
        creature.BehaviourModeKey = "EAT";
        var rival = new TargetObject { Behaviour = { BehaviourModeKey = "RIVAL" } };
        // Equal priority is left to chance, so 200 tries should give about 100, with room for
        // luck.
        Assert.InRange(Enumerable.Range(0, 200).Count(_ => creature.Creature.IsTargetUpdatePermitted(rival)), least, most);

        game.Seconds(1.9f);
        Assert.Equal("EAT", creature.BehaviourModeKey);
        game.Until(() => creature.BehaviourModeKey == Modes.Idle, 0.2f);
    }

    [Fact]
    public void AHoldEndsWhenItsTargetVanishes()
    {
        using var game = World();
        var plant = Plant(5);
        var creature = Creature(c =>
        {
            var favoured = c.Mode("STALK").Holds(0).Mode.Favoured;
            (favoured.FavouredTarget, favoured.FavouredTargetName, favoured.FavouredTargetRange) = (true, "Plant", 10);
            // No mode here moves the creature, so it never reaches the position. Distance does not
            // end the hold either; the plant's destruction does.
            favoured.FavouredUntilTargetMovePositionReached = true;
            c.Notices("Plant", within: 10, "STALK");
        });
        game.Until(() => creature.BehaviourModeKey == "STALK");
        plant.Object.Position = East(50);
        game.Seconds(2);
        Assert.Equal("STALK", creature.BehaviourModeKey);

        plant.Object.Destroy();
        game.Until(() => creature.BehaviourModeKey == Modes.Idle, 1);
    }
}
