namespace VYN.Creatures.Objects;

/// <summary>Picks the best of a creature's candidates. It keeps nothing between selections, so one serves for them all.</summary>
public partial class SelectorObject(CreatureObject creature) : VYNObject
{
    public SceneObject? Owner => creature.Owner;

    public VYNWorldBehaviour? OwnerComponent => creature.OwnerComponent;

    /// <summary>Tries out other objects for a target without disturbing it.</summary>
    private TargetObject StandIn => field ??= new();

    /// <summary>The passing candidate of highest priority; null when none passes.</summary>
    public TargetObject? SelectBestTarget(List<TargetObject> targets)
    {
        TargetObject? best = null;
        foreach (var candidate in targets)
        {
            if (Passes(candidate) && (best is null || Outranks(candidate, best)))
                best = candidate;
        }
        return best;
    }

    /// <summary>
    /// Points a target that may choose among several objects at the nearest that passes. False when it is left without a usable one.
    /// </summary>
    public bool CheckMultipleGameObjects(TargetObject? target)
    {
        if (target is { Selectors.UseMultipleObjects: true })
        {
            using var matches = ScratchList<SceneObject>.Rent();
            if (target.GetBestTargetGameObjects(Owner, matches.Items) is { } found && LeavesAChoice(target, found))
            {
                target.Selectors.SetAlternateObjectsCount(found.Count);
                target.OverrideTargetGameObject(NearestPassing(target, found));
            }
        }
        return target is { IsValidAndReady: true };
    }

    public bool BasicCheckComplied(TargetObject target) => target.TargetBasicCheckComplied(creature);

    /// <summary>Folds the target's condition groups into the result so far.</summary>
    public bool AdvancedCheckComplied(TargetObject? target, bool result)
    {
        if (target is not { Selectors: { UseAdvanced: true } criteria, IsValidAndReady: true })
            return result;
        (criteria.AdvancedCheckIsValid, criteria.AdvancedOperatorType) = (result, ConditionalOperatorType.AND);
        for (var i = 0; i < criteria.ConditionGroups.Count; i++)
        {
            var group = criteria.ConditionGroups[i];
            var join = group.InitialOperatorType;
            if (!result && join == ConditionalOperatorType.AND)
                continue;
            group.ResetStatus();
            if (!group.Enabled)
                continue;
            Evaluate(target, group);
            if (i == 0 && Decides(join, result))
                result = group.IsValid;
            if (i == 0 || Decides(join, criteria.AdvancedCheckIsValid))
                (criteria.AdvancedCheckIsValid, criteria.AdvancedOperatorType) = (group.IsValid, join);
        }
        return Decides(criteria.AdvancedOperatorType, result) ? criteria.AdvancedCheckIsValid : result;
    }

    public bool TimeCheckComplied(TargetObject target, bool result) => target.TargetTimeCheckComplied(creature, result);

    /// <summary>Whether what is joined this way has the say: after a truth for AND, after a falsehood for OR.</summary>
    private static bool Decides(ConditionalOperatorType join, bool soFar) => soFar == (join == ConditionalOperatorType.AND);

    // A lone match counts too when the target is still on another, or it would cling to one that has long left its range.
    private static bool LeavesAChoice(TargetObject target, List<SceneObject> found) =>
        found.Count > 1 || !target.IsValidAndReady || found is [var only] && only != target.TargetGameObject;

    private static void NotePosition(TargetObject target) => target.Move.LastKnownPosition = target.TargetTransformPosition;

    private bool Passes(TargetObject candidate)
    {
        var criteria = candidate.Selectors;
        criteria.ResetStatus();
        if (!CheckMultipleGameObjects(candidate))
            return false;
        criteria.IsValid = BasicCheckComplied(candidate);
        return criteria.TotalCheckIsValid = TimeCheckComplied(candidate, AdvancedCheckComplied(candidate, criteria.IsValid));
    }

    // Among equals, a nearer newcomer always wins, and any other by the toss of a coin.
    private bool Outranks(TargetObject candidate, TargetObject best) =>
        candidate.Selectors.Priority != best.Selectors.Priority
            ? candidate.Selectors.Priority > best.Selectors.Priority
            : candidate.TargetMovePositionDistanceTo(creature.Position) < best.TargetMovePositionDistanceTo(creature.Position)
                || Rng.Rules.Chance(0.5f);

    private SceneObject? NearestPassing(TargetObject target, List<SceneObject> found)
    {
        (SceneObject? nearest, var least) = (null, float.PositiveInfinity);
        foreach (var subject in found)
        {
            var distance = PositionTools.GetDistance(subject.Position, creature.Position, target.Move.IgnoreLevelDifference);
            if (distance >= least || !subject.IsActive)
                continue;
            StandIn.StandInFor(target, subject);
            if (AdvancedCheckComplied(StandIn, BasicCheckComplied(StandIn)))
                (nearest, least) = (subject, distance);
        }
        target.Selectors.ResetStatus();
        return nearest;
    }

    private void Evaluate(TargetObject target, SelectionConditionGroupObject group)
    {
        for (var i = 0; i < group.Conditions.Count; i++)
        {
            var condition = group.Conditions[i];
            condition.ResetStatus();
            if (!condition.Enabled)
                continue;
            if (Test(target, condition) is { } holds)
                condition.IsValid = holds;
            if (i == 0 || Decides(condition.ConditionType, group.IsValid))
                group.IsValid = condition.IsValid;
            if (group.IsValid && group.UseUpdateLastPosition)
                NotePosition(target);
        }
    }
}
