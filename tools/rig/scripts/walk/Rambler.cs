/*
 * Walks, fights and finishes quests by steering the stick and pressing buttons. Go does the
 * walking: GoTo, Approach, Drink and FinishQuest hand it a place and an end condition, both asked
 * anew as it steers, and it throws when the time runs out. FinishQuest chooses between Fight and
 * Go by whether the goal is a creature, and Fight calls Approach before each strike.
 */
using Murrel.Game.Walk;
using VYN.Creatures;

namespace Murrel.Rig;

/// <summary>A player of the walk worlds, who uses only the stick and the buttons.</summary>
public sealed class Rambler(Play game)
{
    private const int FramesPerLook = 30, FramesToVeer = 70;
    private const float LeastHeadway = 0.8f, VeerDegrees = 115;

    public PlayerMoveController Dinosaur => Scene.Find<PlayerMoveController>()!;

    public Vector3 Position => Dinosaur.Object.Position;

    /// <summary>The living hostile creatures, the nearest first.</summary>
    public IEnumerable<VYNCreatureControl> Foes => Scene.FindAll<VYNCreatureControl>()
        .Where(creature => creature.Object.Tag == WalkNames.EnemyTag && !creature.IsDestroyed)
        .OrderBy(creature => DistanceTo(creature.Object.Position));

    public float DistanceTo(Vector3 place) => (place - Position).Flat.Length();

    public Rambler GoTo(Vector2 place, float within = 2, float seconds = 60) =>
        Go(() => place.AtHeight(0), () => DistanceTo(place.AtHeight(0)) <= within, seconds);

    /// <summary>Heads for a place that may move, veering when it gets nowhere, until something has come about.</summary>
    public Rambler Go(Func<Vector3> place, Func<bool> isDone, float seconds = 60)
    {
        var (frames, veersUntil, veers, lastSeen) = (0, 0, 0, Position);
        while (!isDone())
        {
            if (frames > seconds * Time.FramesPerSecond)
                throw new TimeoutException($"The way to {place()} ended at {Position}.");

            DeclineToRate();
            if (++frames % FramesPerLook == 0)
            {
                // The first veer can start at frame 90 and lasts 70 frames, to 160. The next can
                // start at 210 and lasts 140, to the other side, so each try goes further round.
                if (DistanceTo(lastSeen) < LeastHeadway && frames > Math.Max(veersUntil, FramesPerLook) + FramesPerLook)
                    veersUntil = frames + FramesToVeer * ++veers;
                lastSeen = Position;
            }

            var aside = frames >= veersUntil ? 0 : veers % 2 == 0 ? -VeerDegrees : VeerDegrees;
            var turn = Maths.DeltaAngle(Dinosaur.Object.Forward.Heading, (place() - Position).Heading + aside);
            // The stick is taken relative to where the dinosaur faces. The clamp keeps a little
            // forward push even in a sharp turn: 36 degrees off would give 90, and is cut to 88.
            game.Steer(Vector3.FromHeading(Maths.Clamp(2.5f * turn, -88, 88)).XZ);
        }

        game.Steer(Vector2.Zero);
        return this;
    }

    /// <summary>Goes up to a creature and strikes until one of the two has fallen.</summary>
    public Rambler Fight(VYNCreatureControl foe, Action? midway = null)
    {
        while (!foe.IsDestroyed && !Dinosaur.IsDead)
        {
            Approach(foe);
            game.Hold(TouchControls.KeyOf(ActionButton.Action), 0.1f).Seconds(0.22f);
            // Checked after each strike, and cleared once run, so that midway happens only once in
            // a fight.
            if (foe.Status.Durability < 65 && midway != null)
            {
                midway();
                midway = null;
            }

            DeclineToRate();
            game.Seconds(0.3f);
        }

        return this;
    }

    public Rambler Approach(VYNCreatureControl foe) =>
        Go(() => foe.Object.Position, () => Dinosaur.IsDead || DistanceTo(foe.Object.Position) < Dinosaur.AttackRadius + 0.5f);

    /// <summary>Does whatever the current quest asks.</summary>
    public Rambler FinishQuest(Action? midFight = null)
    {
        var log = QuestLog.Current!;
        var quest = log.Active!;
        while (log.Active == quest && !Dinosaur.IsDead)
        {
            // There may be no goal to find yet, and the lines below need one.
            game.Until(() => QuestMessage.Nearest(quest.Message, Position) != null);
            var goal = QuestMessage.Nearest(quest.Message, Position)!;
            // A goal that is no creature has no arrival distance: the walk ends when it vanishes
            // or stops running.
            if (goal.Object.Get<VYNCreatureControl>() is { } foe)
                Fight(foe, midFight);
            else
                Go(() => goal.Object.Position, () => !goal.Exists() || !goal.IsRunning || Dinosaur.IsDead);
        }

        return this;
    }

    public Rambler Drink()
    {
        // The nearest water is chosen once, at the start, and the walk ends when that water is
        // gone.
        var water = RandomWater.Instance!.Waters.MinBy(drink => DistanceTo(drink.Position))!;
        return Go(() => water.Position, () => !water.Exists());
    }

    /// <summary>A flyer comes down, or goes up; any other stays as it is.</summary>
    public Rambler Fly(bool aloft)
    {
        if (Dinosaur.HaveFlyState && Dinosaur.IsFlying != aloft)
            game.Click("Fly").Seconds(1);
        return this;
    }

    private void DeclineToRate()
    {
        // The panel may open in the middle of things, so Go and Fight look for it in every round.
        if (UIWalkScene.Instance!.RatePanel.ActiveSelf)
            game.Click("RatePanel/Close");
    }
}
