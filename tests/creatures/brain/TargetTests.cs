/*
 * Checks targets from search to pursuit: how they find an object, where they want the creature to
 * stand, and how waypoints, interactors and offered settings feed them. The geometric tests use a
 * target on its own and call LateUpdate or a range check directly, while the others let a creature
 * run and read its active target. Positions are given relative to home at (10, 0, 10), so expected
 * coordinates include that offset.
 */
using static Murrel.Creatures.Tests.Minds;

namespace Murrel.Creatures.Tests;

public class TargetTests
{
    [Fact]
    public void ATargetDescribedBeforeItHasAnOwnerFindsTheNearestAlsoAsACopy()
    {
        using var game = World();
        // The three ways of access, by name, by tag and by type, are described while the scene has
        // nothing that matches them.
        TargetObject[] targets =
        [
            new() { TargetName = "Plant" },
            new() { AccessType = TargetAccessType.TAG, TargetTag = "Food" },
            new() { AccessType = TargetAccessType.TYPE, TargetEntityType = EntityClassType.Plant },
        ];
        var (far, near) = (Plant(9).Object, Plant(4).Object);
        far.Tag = near.Tag = "Food";
        var owner = Scene.Add("Owner", Home);
        // The copies are taken before any search, so they have to carry the description itself and
        // not a result already found.
        var copies = Array.ConvertAll(targets, target => new TargetObject(target));
        Assert.All([.. targets, .. copies], target => Assert.Same(near, target.GetNearestTargetGameObject(owner)));

        // Immediate destruction matters here: the next line searches again without a frame in
        // between, and an object found earlier must not be returned.
        near.DestroyNow();
        Assert.All(targets, target => Assert.Same(far, target.GetNearestTargetGameObject(owner)));
        // An empty tag finds nothing instead of matching arbitrary objects.
        targets[1].TargetTag = "";
        Assert.Null(targets[1].GetNearestTargetGameObject(owner));
    }

    [Fact]
    public void BitesAndPursuitFollowATargetToItsNextObject()
    {
        using var game = World();
        var (first, second) = (Plant(1), Plant(3));
        var creature = Creature(c => c.Notices("Plant", within: 10, Modes.Run).Bites(1, after: 0, every: 0.1f));
        game.Until(() => first.Durability < 100);
        // The first plant stays within the noticing range of 10 but is now farther than the second
        // at 3, so the change comes from nearness and not from loss.
        first.Object.Position = East(8);
        game.Until(() => creature.ActiveTargetGameObject == second.Object, 1);
        // Read only after the switch, so that bites made before it do not blur the comparison.
        var left = first.Durability;
        game.Seconds(1);
        Assert.True(first.Durability == left && second.Durability < 95);
        // The old object must drop the creature from its list when the new one takes it in.
        Assert.Empty(first.TargetEntities);
        Assert.Equal([creature], second.TargetEntities);
    }

    [Fact]
    public void ATargetsSpeedIsSaneFromTheFirstFrameAndThroughAPause()
    {
        using var game = World();
        var plant = Plant(5).Object;
        var creature = Creature(c => c.Notices(plant, within: 0, Modes.Run));
        // Movement is multiplied by the time scale, so the plant stands still during a pause, yet
        // the speed last measured has to remain 3.
        game.Stepping += () => plant.Position += Vector3.Forward * 3 * Time.Scale * Time.FrameLength;
        // Checked at every step, so the first frame, when there is no earlier position to compare
        // with, must not show a jump.
        game.Stepped += () => Assert.InRange(creature.Creature.ActiveTargetSpeed, 0, 3.01f);
        game.Seconds(1).Pause();
        Assert.Equal(3, creature.Creature.ActiveTargetSpeed, 0.01f);
    }

    /// <summary>
    /// The plant stands at (20, 0, 10). With moving disabled its own position counts. An offset of
    /// 3 turns with the plant, which faces back, and gives z = 7. A range of 5 is measured towards
    /// the owner at x = 10 and gives 15. The other target, 30 metres east of home, gives 40.
    /// </summary>
    [Theory]
    [InlineData(false, TargetMovePositionType.Offset, 20, 10)]
    [InlineData(true, TargetMovePositionType.Offset, 20, 7)]
    [InlineData(true, TargetMovePositionType.Range, 15, 10)]
    [InlineData(true, TargetMovePositionType.LastKnownPosition, 1, 2)]
    [InlineData(true, TargetMovePositionType.OtherTarget, 40, 10)]
    public void TheMovePositionGoesByItsType(bool enabled, TargetMovePositionType type, float x, float z)
    {
        using var game = World();
        var plant = Plant(10).Object;
        plant.Forward = Vector3.Back;
        Plant(30, "Other");
        var target = new TargetObject
        {
            Move = { Enabled = enabled, MovePositionType = type, Offset = new(0, 0, 3), FixedRange = 5, MoveTargetName = "Other" },
        };
        // Set before the object is bound, so binding must not overwrite it.
        target.Move.LastKnownPosition = new(1, 0, 2);
        target.SetTargetByGameObject(plant);
        target.LateUpdate(Scene.Add("Owner", Home), 0);
        AssertNear(new(x, 0, z), target.TargetMovePosition);
    }

    [Fact]
    public void TheMovePositionGlidesKeepsClearOfCollidersAndSweeps()
    {
        using var game = World().Frames();
        var (owner, plant) = (Scene.Add("Owner", Home), Plant(10).Object);
        var target = new TargetObject { Move = { Enabled = true, SmoothingSpeed = 1 } };
        target.SetTargetByGameObject(plant);
        // The first update places the move position on the plant, which gives the glide its
        // starting point at 10 metres.
        target.LateUpdate(owner, 0);
        plant.Position = East(20);
        // Sixty updates cover one of the 10 metres by which the plant has jumped.
        Repeat(60);
        AssertNear(East(11), target.TargetMovePosition, 0.01f);

        Scene.Add("Rock", East(21.5f)).With(new BoxCollider());
        // The rock beyond the plant pushes the desired place one metre back. This value is read
        // without an update in between, so smoothing has no part in it.
        target.Move.UseCheckPosition = true;
        AssertNear(East(19), target.DesiredTargetMovePosition, 0.05f);

        // With equal bounds the turning point is fixed at 10 and does not depend on chance. The
        // first 200 updates rise to it and the next 200 return to 0.
        target.Move = new() { Enabled = true, UseDynamicOffsetDistance = true, MinOffsetDistance = 10, MaxOffsetDistance = 10 };
        Repeat(200);
        Assert.Equal(10, target.Move.OffsetDistance, 0.2f);
        Repeat(200);
        Assert.Equal(0, target.Move.OffsetDistance, 0.3f);

        void Repeat(int steps)
        {
            for (var i = 0; i < steps; i++)
                target.LateUpdate(owner, 0);
        }
    }

    [Fact]
    public void RectangleAndAngleTurnWithTheTarget()
    {
        using var game = World();
        var plant = Plant(0).Object;
        plant.EulerAngles = new(0, 60, 0);
        var target =
            new TargetObject { Move = { UseRandomRect = true, RandomRangeRect = new(2, 0, 18) }, Selectors = { SelectionAngle = 90 } };
        target.SetTargetByGameObject(plant);
        // The sides are measured along the plant's own axes, turned by 60 degrees here: 1.9 to the
        // right is inside and 2.1 outside.
        Assert.True(target.TargetInMaxRange(Home + plant.Forward * 9.9f + plant.Right * 1.9f));
        Assert.False(target.TargetInMaxRange(Home + plant.Right * 2.1f));
        // One metre forward and five to the right is about 79 degrees off the plant's front, and
        // one metre back about 101. The angle of 90 is therefore the limit to either side.
        Assert.True(target.TargetInSelectionRange(Scene.Add("Ahead", Home + plant.Forward + plant.Right * 5)));
        Assert.False(target.TargetInSelectionRange(Scene.Add("Behind", Home - plant.Forward + plant.Right * 5)));
    }

    [Theory]
    [InlineData(WaypointOrderType.PINGPONG, true, "12101")]
    [InlineData(WaypointOrderType.CYCLE, true, "12012")]
    [InlineData(WaypointOrderType.CYCLE, false, "21021")]
    public void WaypointsComeInOrderAlsoFromAListThatHasShrunk(WaypointOrderType order, bool ascending, string expected)
    {
        using var game = World();
        var group = Scene.Add("Route");
        for (var i = 0; i < 5; i++)
            group.AddChild($"{i}", East(i));
        var route = new WaypointList { WaypointGroup = group, Order = order, Ascending = ascending };
        // New waypoints start disabled, so there is no current one yet.
        Assert.Null(route.Waypoint);
        // The slice is a new list with the same waypoints in it, so enabling them here changes the
        // route. The first step goes on from index 0, hence the leading 1, or 2 when descending.
        route.Waypoints[..3].ForEach(waypoint => waypoint!.Enabled = true);
        Assert.Equal(expected, string.Concat(expected.Select(_ => route.GetNextWaypoint()!.TargetName)));

        route.Waypoints.ForEach(waypoint => waypoint!.Enabled = true);
        // This also makes the last waypoint the current one, so that shortening the list below
        // leaves its position past the end.
        Assert.Equal("4", route.GetWaypointByPosition(East(9))!.TargetName);
        route.Waypoints[2..].ForEach(waypoint => waypoint!.Enabled = false);
        Assert.Equal("0", route.GetNextWaypoint()!.TargetName);
    }

    [Fact]
    public void GapsAmongWaypointsAndInteractorsAreLeftOut()
    {
        using var game = World();
        var plant = Plant(50);
        var creature = Creature(c =>
        {
            // The empty entry comes before the plant's interactor, so the search has to get past
            // it to find the plant.
            c.Brain.Interaction.Interactors.Add(null);
            c.Notices("Plant", 10, Modes.Run);
            c.Patrols([Scene.Add("A", East(5)), Scene.Add("B", East(10))]).Waypoints.Waypoints.Insert(1, null);
        });
        var brain = creature.Creature;
        game.Seconds(1);

        Assert.Equal((TargetType.WAYPOINT, Modes.Walk), (brain.ActiveTarget?.Type, creature.BehaviourModeKey));
        Assert.Equal(["A", "B"], brain.Missions.Patrol.Waypoints.GetEnabledWaypoints().Select(waypoint => waypoint.TargetName));
        // Bringing the plant into range shows that the interactor after the gap still works.
        plant.Object.Position = creature.Object.Position;
        game.Seconds(1);
        Assert.Equal(Modes.Run, creature.BehaviourModeKey);
    }

    [Theory]
    [InlineData(TrophicLevelType.HERBIVORE, "SENSE ESCAPE DEFEND")]
    [InlineData(TrophicLevelType.CARNIVORE, "SENSE HUNT ATTACK")]
    public void ReadyMadeRulesTakeOverAsTheOtherComesCloser(TrophicLevelType others, string expected)
    {
        using var game = World();
        var other = Creature(c => c.Status.TrophicLevel = others, "Other").Object;
        var creature = Creature(modes: expected.Split(' '));
        var brain = creature.Creature;
        // The other's trophic level decides the rules that are made. Adding the same object again
        // returns the existing interactor and makes no second one.
        var interactor = brain.Interaction.AddInteractor(other, brain.Status)!;
        Assert.Same(interactor, brain.Interaction.AddInteractor(other, brain.Status));
        var range = interactor.Selectors.SelectionRange;
        // Join draws the modes one at a time, so the other creature really moves from the edge of
        // the range inwards. The bounds are taken from the interactor because the range is set by
        // the ready-made rules.
        Assert.Equal(expected, string.Join(' ', new[] { range - 1, range - 6, 1 }.Select(ModeAt)));

        interactor.Enabled = false;
        Assert.Equal(Modes.Idle, ModeAt(1));

        string ModeAt(float distance)
        {
            other.Position = East(distance);
            game.Seconds(1);
            return creature.BehaviourModeKey;
        }
    }

    [Fact]
    public void ACopiedBrainSharesNothingAndBehavesTheSame()
    {
        using var game = World();
        var plant = Plant(1);
        var original = Creature(c =>
        {
            c.Notices("Plant", 10, Modes.Walk).When(SelectionExpressionType.TargetIsDestroyed, false).Within(2, Modes.Run).Bites(5, 0, 0);
            c.Patrols([plant.Object], stay: 3);
            c.Guards(plant.Object, travel: Modes.Run).Roams(4);
        }).Creature;
        // Assigning the original's parts must give the new creature its own copies, or disabling
        // the rule on the next line would reach both.
        var copy = Creature(c => (c.Brain.Interaction, c.Brain.Missions) = (original.Interaction, original.Missions), "Copy").Creature;
        original.Interaction.Interactors[0]!.Rules[0].Enabled = false;
        game.Seconds(1);
        Assert.Equal((Modes.Walk, Modes.Run), (original.Behaviour.ActiveBehaviourModeKey, copy.Behaviour.ActiveBehaviourModeKey));
        // Exactly one bite of 5 has landed. Had both creatures used the closer rule, the plant
        // would stand at 90.
        Assert.Equal(95, plant.Durability);
        Assert.Equal((3, 4), (copy.Missions.Patrol.GetDesiredDurationOfStay(), copy.Missions.Outpost.Target!.Move.RandomRange));
        Assert.True(copy.Missions.Patrol.TargetReady() && copy.Missions.Outpost.TargetReady());
    }

    [Fact]
    public void ATargetCanTakeTheSettingsThatItsObjectOffers()
    {
        using var game = World();
        var bush = Plant(5).Object;
        var offered = bush.Add<VYNCreatureTargetAttribute>().Target;
        (offered.Behaviour.BehaviourModeKey, offered.Move.StoppingDistance) = ("GRAZE", 4);
        // A disabled attribute on the same object must not be offered.
        bush.Add(new VYNCreatureTargetAttribute { Enabled = false });
        var target = new TargetObject();
        target.SetTargetByGameObject(bush);

        Assert.Equal([offered], target.ReadTargetAttributeData());
        // The offered settings replace mode and stopping distance, while the target stays bound to
        // the bush.
        target.SetTargetDefaultValues(target.ReadTargetAttributeData());

        Assert.Equal((bush, "GRAZE", 4), (target.TargetGameObject, target.GetBestBehaviourModeKey(null), target.Move.StoppingDistance));
    }
}
