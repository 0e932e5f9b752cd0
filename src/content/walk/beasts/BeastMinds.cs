namespace Murrel.Content.Walk;

/// <summary>The brains of the walk worlds' creatures, as settings of the creature framework.</summary>
public static class BeastMinds
{
    public const string Warn = "WARN", Chase = "CHASE", Strike = "STRIKE", Recover = "RECOVER", Flee = "FLEE", Sated = "SATED";

    private const float Range = 10, Earshot = 45, Nimble = 7;

    // The hit's own rules remove a corpse long before the framework would.
    private const float Health = 100, LiesFor = 60;

    // A foe that has felled the player stands over it for so long: the fall takes two seconds, and a continue buys the rest.
    private const float SatedFor = 10;

    /// <summary>From its middle to the player's, when it stops to strike.</summary>
    public static float ReachOf(Beast beast) => beast.Girth * 1.3f + 2.1f;

    /// <summary>It roars at an intruder, chases one who comes closer, strikes, and goes home when outrun.</summary>
    public static VYNCreatureControl Hostile(Beast beast, Fighting fights, SceneObject body, SceneObject player)
    {
        var mind = Roaming(beast, body);
        mind.Mode(Modes.Idle).Acts(Act.Stand).Lasts(2, upTo: 4).Or().Acts(Act.LookRound).Lasts(3);
        mind.Mode(Warn).Faces().Acts(Act.Glare).Lasts(2, upTo: 4)
            .Or().Faces().Acts(Act.Roar).Lasts(2).Sounds([beast.Voice[Cry.Roar]], Earshot);
        mind.Mode(Chase).Moves(beast.RunSpeed, Nimble).Acts(Act.Run);
        mind.Mode(Strike).Faces().Acts(Act.Strike).Sounds([beast.Voice[Cry.Snarl]], Earshot)
            .Lasts(fights.Blow.Length).Holds(2 * fights.Blow.Length).LeadsTo(Recover);
        mind.Mode(Recover).Faces().Acts(Act.Glare).Holds(fights.Pause, priority: 1);
        mind.Mode(Sated).Faces().Acts(Act.Glare).Holds(SatedFor, priority: 2);
        mind.Mode(Modes.Dead).Acts(Act.Die);

        var reach = ReachOf(beast);
        mind.Notices(player, 1.5f * fights.Temper, Warn);
        mind.Notices(player, fights.Temper, Chase).Priority(70).KeptFor(2.5f).StopsAt(reach - 0.3f);
        mind.Notices(player, reach, Strike).Priority(80).StopsAt(reach);
        return mind.Control;
    }

    /// <summary>It grazes, and runs from a player who comes close or from a howl.</summary>
    public static VYNCreatureControl Peaceful(Beast beast, SceneObject body, SceneObject player, SceneObject howl)
    {
        var mind = Roaming(beast, body);
        mind.Mode(Modes.Idle).Acts(Act.LookRound).Lasts(3).Sounds([beast.Voice[Cry.Hello]], Earshot / 2)
            .Or().Acts(Act.Graze).Lasts(6, upTo: 14);
        mind.Mode(Flee).Flees(beast.RunSpeed, beyond: 12, spread: 25).Acts(Act.Run).Sounds([beast.Voice[Cry.Yelp]], Earshot);
        mind.Notices(player, 5 + beast.Girth, Flee).KeptFor(1.6f);
        mind.Notices(howl, 32, Flee);
        return mind.Control;
    }

    /// <summary>It strolls about the place where its root was put.</summary>
    private static CreatureSetup Roaming(Beast beast, SceneObject body)
    {
        var mind = new CreatureSetup(body).Endures(Health, LiesFor).WalksOnTerrain()
            .Avoids(nameof(WalkLayers.Landmarks)).Avoids(nameof(WalkLayers.Crags))
            .Avoids(nameof(WalkLayers.Obstacles), lookAhead: 2 + beast.Girth);
        (mind.Move.MotionControl, mind.Move.UseInternalGravity) = (MotionControlType.CHARACTERCONTROLLER, false);
        (mind.Move.Deadlock.Enabled, mind.Move.Deadlock.Action) = (true, DeadlockActionType.UPDATE);
        mind.Move.Deadlock.MinMoveDistance = 1;
        body.Add(new Resettling(mind.Control));
        body.Add(new Unwedging(mind.Control));
        mind.Status.DefaultReactionTime = 0.2f;

        // The register would file it under a group of its own, away from the root that the pool and the rules know it by.
        mind.Control.RuntimeBehaviour.UseHierarchyManagement = false;
        mind.Mode(Modes.Walk).Moves(beast.WalkSpeed, turning: 2).Acts(Act.Walk);
        mind.Mode(Modes.Run).Moves(beast.WalkSpeed, turning: 3).Acts(Act.Walk);
        mind.LivesAt(body.Parent!).Roams(Range, every: 9, upTo: 20).StopsAt(2 + beast.Girth);
        return mind;
    }

    private static ModeSetup Acts(this ModeSetup mode, Act act)
    {
        var animation = mode.Rule.Animation;
        (animation.Enabled, animation.InterfaceType) = (true, AnimationInterfaceType.STATE_MACHINE);
        animation.Animator.Type = AnimatorControlType.ADVANCED;
        animation.Animator.Parameters.Add(new()
        {
            Enabled = true,
            Name = BeastGraph.ActParameter,
            Type = AnimatorParameterType.Int,
            IntegerValue = (int)act,
        });
        return mode;
    }
}
