/*
 * Checks the visual aids for debugging: lines and markers drawn for a creature, selection by
 * pointer, and display flags that can be shared. Lines are read from the gizmo sheet, so their
 * number and end points stand for what a viewer would see. Several of these aids alter outside
 * state such as material or time scale, and the tests check that it is given back.
 */
using static Murrel.Creatures.Tests.Minds;

namespace Murrel.Creatures.Tests;

public class DebugAidTests
{
    [Fact]
    public void TheOverlayShowsTheLoopOfEnabledWaypointsAndMarkersThatGoWithTheirCreature()
    {
        using var game = World();
        // The query is deferred: the stops are created when the patrol enumerates it, and a
        // further enumeration would create them anew.
        var route = new[] { East(10), East(20), East(10) + Vector3.Forward * 10 }.Select(place => Scene.Add("Stop", place));
        var creature = Creature(c => c.ShowsGizmos().Patrols(route));
        game.Seconds(1);
        Assert.Equal(3, Gizmos.Collect().Lines.Count);
        creature.Creature.Missions.Patrol.Waypoints.Waypoints[1]!.Enabled = false;
        // Two remaining stops still form a loop, one line there and one back.
        Assert.Equal(2, Gizmos.Collect().Lines.Count);

        var marker = Scene.FindByName("TargetMovePositionPointer")!;
        AssertNear(East(10) + Vector3.Up, marker.Position);
        Assert.False(marker.Require<Renderer>().Enabled);
        Gizmos.Enabled = true;
        game.Frames();
        Assert.True(marker.Require<Renderer>().Enabled);
        creature.Remove();
        game.Frames();
        Assert.False(marker.Exists());
    }

    [Fact]
    public void RestingThePointerOnACreatureSelectsAndHoldsItAgainstOthers()
    {
        using var game = World();
        var (skin, animator) = (Material.Lit(Color.Green), new Animator());
        var creature = Creature(c =>
            c.Object.With(new MeshRenderer(Primitives.Cube, skin), animator, new VYNCreatureObjectSelect { TimeScale = 0.5f }));
        var (select, renderer) = (creature.Object.Require<VYNCreatureObjectSelect>(), creature.Object.Require<Renderer>());
        var other = Scene.Add("Other").Add<VYNCreatureObjectSelect>();

        ((IPointerListener)select).OnPointerEnter();
        // Selection needs a rest of between 0.4 and 0.6 seconds.
        game.Seconds(0.4f);
        Assert.False(select.IsSelected);
        game.Seconds(0.2f);
        // A component that is not selected can neither lift the selection of another nor take it
        // over.
        other.Deselect();
        other.Select();
        Assert.True(select.IsSelected && !other.IsSelected && !creature.Enabled && animator.IsInPlayback);
        Assert.Equal((Color.Red, 0.5f), (renderer.Material!.Color, Time.Scale));

        ((IPointerListener)select).OnPointerLeave();
        Assert.Equal((skin, 1, true, false), (renderer.Material, Time.Scale, creature.Enabled, animator.IsInPlayback));
    }

    [Fact]
    public void DisplayFlagsAreSharedOnlyWhileTheGlobalSwitchIsOn()
    {
        using var game = World();
        // ShowHelp is set on the object's own data before sharing starts, so it is hidden while
        // the switch is on and returns when it goes off.
        var (one, other) = (new DisplayData { ShowHelp = true, UseGlobalAll = true }, new DisplayData());
        one.ShowDebug = true;
        Assert.True(other.ShowDebug && !one.ShowHelp && other.FoldoutEssentialsHome);
        one.UseGlobalAll = false;
        Assert.True(one.ShowHelp && !other.ShowDebug && GlobalDisplayData.ShowHelp && !GlobalDisplayData.ShowDebug);
    }

    [Fact]
    public void TheOverlayShowsWhereARuleWouldLeadAndTheLastStretchOfTheWayCome()
    {
        using var game = World();
        Plant(5);
        var creature = Creature(c => c.ShowsGizmos().Notices("Plant", 20, Modes.Walk).Within(3, Modes.Run).Beside(new(0, 0, 10)));
        var gizmos = creature.Object.Require<VYNCreatureControlDebug>().CreatureDebug.Gizmos;

        var (from, to, _) = Gizmos.Collect().Lines[^1];
        // The move position lies 10 metres forward of the plant, and the line stops 2 metres short
        // of both ends.
        AssertNear(East(5) + Vector3.Forward * 2, from);
        AssertNear(East(5) + Vector3.Forward * 8, to);

        gizmos.PathPositionsLimit = 3;
        // The step to 2.1 is too short to be recorded. Of 0, 1, 2 and 3 the limit keeps the last
        // three, which make two lines.
        foreach (var metres in (float[])[0, 1, 2, 2.1f, 3])
        {
            creature.Object.Position = East(metres);
            Gizmos.Sheet.Lines.Clear();
            gizmos.DrawPathGizmos();
        }

        Assert.Equal([(East(1), East(2)), (East(2), East(3))], Gizmos.Sheet.Lines.Select(line => (line.From, line.To)));
    }
}
