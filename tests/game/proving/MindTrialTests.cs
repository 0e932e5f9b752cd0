/*
 * Stages small scenes of creatures around one centre point and checks the behaviour modes, targets
 * and distances they show as game time passes. Most tests hand Start a set-up from MindTrials and
 * get back the running game with the creatures that the set-up made; time then moves only when the
 * test calls Seconds, Until or Frames. Handlers on Stepped, and the list kept by ModesOf, catch
 * what happens between two looks, which a check at the end would miss.
 */
using Murrel.Content.Proving;
using VYN.Creatures;
using VYN.Creatures.Objects;

namespace Murrel.Game.Tests;

public class MindTrialTests
{
    private static readonly Vector3 Centre = new(30, 0, -20);

    [Fact]
    public void TheHerdWandersOverItsMeadowScattersFromTheProwlerAndComesBack()
    {
        using var game = Start((stage, _) => MindTrials.Herd(stage, Centre), out var trial);
        var (herd, prowler) = trial;
        // With the prowler paused, the wandering in the first ten seconds cannot be flight. The
        // starting places are noted now because the check below pairs them with the herd by index.
        prowler.IsPaused = true;
        var began = Array.ConvertAll(herd, grazer => grazer.Object.Position);
        game.Seconds(10);
        Assert.All(herd, grazer => Assert.InRange(Distance(grazer, Centre), 0, MindTrials.MeadowRadius + 1));
        Assert.True(herd.Where((grazer, i) => Distance(grazer, began[i]) > 1).Count() > MindTrials.HerdSize / 2);

        prowler.IsPaused = false;
        game.Until(() => Distance(prowler, Centre) < 1, 30);
        Assert.Contains(herd, grazer => grazer.BehaviourModeKey == ProvingAnimal.Flee);
        Assert.All(herd, grazer => Assert.True(Distance(grazer, prowler.Object.Position) > 3));

        // The whole herd has to be back at the same moment; one straggler keeps the wait going
        // until its 20 seconds are up.
        game.Until(() => herd.All(grazer => Distance(grazer, Centre) < MindTrials.MeadowRadius + 1), 20);
    }

    [Fact]
    public void TheHunterChasesAndBitesLeavesTheDeadAloneAndGoesForTheNextPrey()
    {
        using var game = Start((stage, register) => MindTrials.Hunt(stage, Centre, register), out var trial);
        var (hunter, population) = trial;
        game.Until(() => hunter.BehaviourModeKey == ProvingAnimal.Chase, 30);
        var prey = population.ActiveObjects[0].Require<VYNCreatureControl>();
        Assert.Equal([hunter], prey.TargetEntities);

        game.Until(() => prey.DurabilityInPercent < 100, 30);
        Assert.Equal(ProvingAnimal.Bite, hunter.BehaviourModeKey);
        // The wait above ends at the first loss, so one bite has landed and two bites' worth of
        // durability must be left.
        Assert.Equal(2 * ProvingAnimal.BiteDamage, prey.Durability, 0.1f);

        game.Until(() => prey.IsDestroyed, 60).Seconds(1);
        Assert.Equal(Modes.Dead, prey.BehaviourModeKey);
        Assert.Empty(prey.TargetEntities);

        // The same object is switched off and on again, so this variable still refers to the prey
        // on its return, now whole and ready to be hunted a second time.
        game.Until(() => !prey.Object.IsActive).Until(() => prey.Object.IsActive);
        Assert.Equal(100, prey.DurabilityInPercent);
        game.Until(() => prey.IsDestroyed, 120);
    }

    [Fact]
    public void TheHunterDoesNotSeeThroughAWall()
    {
        using var game = Start((stage, register) => MindTrials.Hunt(stage, Centre, register), out var trial);
        var wall = Scene.Add("Wall", Centre).With(new BoxCollider { Size = new(40, 10, 0.5f) });
        Assert.DoesNotContain(ProvingAnimal.Chase, ModesOf(trial.Hunter, game, seconds: 10));
        // The chase that starts once the wall is gone shows that it was the wall, not a lack of
        // prey, that held the hunter back.
        wall.DestroyNow();
        game.Until(() => trial.Hunter.BehaviourModeKey == ProvingAnimal.Chase, 30);
    }

    [Fact]
    public void TheEscortFollowsStandsByRestsAndSetsOffAgain()
    {
        using var game = Start((stage, _) => MindTrials.Escort(stage, Centre), out var trial);
        var (leader, escort) = trial;
        game.Until(() => escort.BehaviourModeKey == ProvingAnimal.Watch, 30);
        game.Until(() => escort.BehaviourModeKey == Modes.Idle, 2.1f);
        Assert.InRange(Distance(escort, leader.Object.Position + leader.Object.Right * 3.5f), 0, 1.5f);

        game.Until(() => leader.BehaviourModeKey == Modes.Walk).Seconds(5);
        Assert.Contains(escort.BehaviourModeKey, (string[])[Modes.Walk, Modes.Run]);
        Assert.InRange(Distance(escort, leader.Object.Position), 1, 6);
    }

    [Fact]
    public void TheGuardHoldsItsPostAndOnlyGoesForAStrangerFromThere()
    {
        using var game = Start((stage, _) => MindTrials.Outpost(stage, Centre), out var trial);
        var (guard, stranger) = trial;
        game.Until(() => guard.BehaviourModeKey == Modes.Run, 1);
        // Recording starts when the guard is already running, so that first run is not in the
        // list. Distinct keeps the order of first appearance, so walking must come before watching
        // and no third mode may turn up.
        Assert.Equal([Modes.Walk, ProvingAnimal.Watch], ModesOf(guard, game, seconds: 10).Distinct());

        game.Until(() => guard.ActiveTargetGameObject == stranger.Object, 30);
        var farthest = 0f;
        // Measured at each step, so a short sally beyond the guarded range counts even if the
        // guard is back by the end.
        game.Stepped += () => farthest = MathF.Max(farthest, Distance(guard, Centre));
        game.Seconds(8);
        Assert.InRange(farthest, 0, MindTrials.GuardedRange);
        Assert.Equal(TargetType.OUTPOST, guard.Creature.ActiveTarget!.Type);
    }

    [Fact]
    public void TheSentryStaysAtEachCornerInTurnAndSkipsOneThatVanishes()
    {
        using var game = Start((stage, _) => MindTrials.Patrol(stage, Centre), out var trial);
        var (sentry, corners) = trial;
        Assert.Equal([0, 1, 2, 3, 0], Enumerable.Range(0, 5).Select(_ => NextStay()));

        // The first vanishes under way, the second before its turn.
        corners[1].DestroyNow();
        // This corner still exists but is inactive, while the one above is destroyed, so both ways
        // of vanishing are covered.
        corners[2].SetActive(false);
        // Each NextStay runs the game forward, and Select is lazy; ToArray makes the four stays
        // happen here and only once.
        var later = Enumerable.Range(0, 4).Select(_ => NextStay()).ToArray();
        Assert.Equal([0, 3], later.Distinct().Order());

        // Waits for the sentry to watch, notes which corner it has as its target, and times the
        // stay until the mode changes. A target that is not among the corners gives -1, which
        // neither expected list contains.
        int NextStay()
        {
            game.Until(() => sentry.BehaviourModeKey == ProvingAnimal.Watch, 20);
            var (corner, arrived) = (Array.IndexOf(corners, sentry.ActiveTargetGameObject), Time.Now);
            game.Until(() => sentry.BehaviourModeKey != ProvingAnimal.Watch);
            Assert.Equal(MindTrials.PatrolStay, Time.Now - arrived, 0.2f);
            return corner;
        }
    }

    [Fact]
    public void ACrowdWandersFleesHuntsAndIsReplenishedOnTheGround()
    {
        using var game = Play.Stage(stage => Crowd.AddTo(stage, 40)).Frames();
        var crowd = Scene.FindAll<VYNCreatureControl>();
        HashSet<string> modes = [];
        game.Stepped += () => modes.UnionWith(crowd.Select(creature => creature.BehaviourModeKey));
        game.Seconds(40);

        Assert.Superset(new HashSet<string> { Modes.Walk, ProvingAnimal.Flee, ProvingAnimal.Chase, ProvingAnimal.Bite, Modes.Dead }, modes);
        // Counts the creatures afresh after the 40 seconds; up to four of the 40 may be missing at
        // that moment.
        Assert.InRange(Scene.FindAll<VYNCreatureControl>().Count, 36, 40);
        Assert.All(
            Scene.FindAll<VYNCreatureControl>(),
            creature => Assert.InRange(Distance(creature, Terrain.Active!.GroundAt(creature.Object.Position)), 0, 0.5f));
    }

    /// <summary>
    /// Stages a game with a creature register and passes out what the set-up returns. A lambda
    /// cannot capture an out parameter, so the result goes through a local, which must be filled by
    /// the time Play.Stage returns.
    /// </summary>
    private static Play Start<T>(Func<Stage, VYNCreatureRegister, T> setUp, out T trial)
    {
        T made = default!;
        var game = Play.Stage(stage => made = setUp(stage, stage.Add(new VYNCreatureRegister())));
        trial = made;
        return game;
    }

    private static float Distance(Component creature, Vector3 place) => Vector3.Distance(creature.Object.Position, place);

    /// <summary>
    /// Lists the modes entered during the given seconds, in order and with repeats; the mode the
    /// creature is in at the start is left out. The handler stays attached, so read the list before
    /// running the game further.
    /// </summary>
    private static List<string> ModesOf(VYNCreatureControl creature, Play game, float seconds)
    {
        List<string> modes = [];
        creature.OnBehaviourModeChanged += (_, mode, _) => modes.Add(mode.Key);
        game.Seconds(seconds);
        return modes;
    }
}
