namespace VYN.Creatures;

/// <summary>Describes one target: where exactly the creature goes for it, when it may be chosen, and what then happens.</summary>
public sealed class TargetSetup
{
    /// <summary>How much each closer rule outranks what comes before it.</summary>
    private const int PriorityStep = 5;

    private readonly Sought sought;
    private readonly InteractorObject? interactor;

    internal TargetSetup(TargetObject target, Sought sought, InteractorObject? interactor = null)
    {
        (Target, this.sought, this.interactor) = (target, sought, interactor ?? target as InteractorObject);
        sought.ApplyTo(target);
        Criteria.Priority = Criteria.GetDefaultPriorityByType(target.Type);
    }

    public TargetObject Target { get; }

    private SelectionCriteriaObject Criteria => Target.Selectors;

    public TargetSetup Does(string mode)
    {
        Target.Behaviour.BehaviourModeKey = mode;
        return this;
    }

    /// <summary>The highest wins. Unless told otherwise, home has 0, missions 50 to 55 and interactors 60.</summary>
    public TargetSetup Priority(int priority)
    {
        Criteria.Priority = priority;
        return this;
    }

    public TargetSetup InRange(float range)
    {
        Criteria.SelectionRange = range;
        return this;
    }

    /// <summary>Only in the field of view and with nothing in between; the creature has to have been given eyes.</summary>
    public TargetSetup BySight()
    {
        Criteria.UseFieldOfView = Criteria.UseVisibilityCheck = true;
        return this;
    }

    /// <summary>The nearest object that meets the conditions, where the nearest of all may not.</summary>
    public TargetSetup AnyOfThem()
    {
        Criteria.UseMultipleObjects = true;
        return this;
    }

    /// <summary>Only while the expression has that truth. All conditions have to hold.</summary>
    public TargetSetup When(SelectionExpressionType expression, bool holds = true) =>
        When(new(ConditionalOperatorType.AND, expression) { BooleanValue = holds });

    public TargetSetup When(SelectionExpressionType expression, LogicalOperatorType comparison, float value) =>
        When(new(ConditionalOperatorType.AND, expression) { Operator = comparison, FloatValue = value, IntegerValue = (int)value });

    public TargetSetup When(SelectionExpressionType expression, string text) =>
        When(new(ConditionalOperatorType.AND, expression) { StringValue = text });

    public TargetSetup When(SelectionConditionObject condition)
    {
        Criteria.UseAdvanced = true;
        if (Criteria.ConditionGroups.Count == 0)
            Criteria.ConditionGroups.Add(new() { Enabled = true });
        Criteria.ConditionGroups[^1].Conditions.Add(condition);
        return this;
    }

    /// <summary>Once chosen, it stays a candidate for that long after it has stopped passing.</summary>
    public TargetSetup KeptFor(float seconds)
    {
        (Criteria.RetainingTimer.Enabled, Criteria.RetainingTimer.Span) = (true, seconds);
        return this;
    }

    /// <summary>The creature counts as there within that distance.</summary>
    public TargetSetup StopsAt(float distance) => Approach(move => move.StoppingDistance = distance);

    /// <summary>It goes to that spot in the object's own frame.</summary>
    public TargetSetup Beside(Vector3 offset) => Approach(move => move.Offset = offset);

    /// <summary>It goes to a new spot within the radius every so many seconds, drawn between the two bounds.</summary>
    public TargetSetup Roams(float radius, float every = 5, float upTo = 15) => Approach(move =>
    {
        (move.RandomRange, move.UseUpdateOffsetOnRandomizedTimer) = (radius, true);
        (move.OffsetUpdateTimeMin, move.OffsetUpdateTimeMax) = (every, upTo);
    });

    /// <summary>
    /// While chosen, it sends its object a message with that amount: after a delay, then at the interval if there is one.
    /// </summary>
    public TargetSetup Sends(string message, float amount, float after = 0, float every = 0)
    {
        var sender = new BehaviourEventObject
        {
            InitialImpulsTime = after,
            Event = { FunctionName = message, ParameterType = BehaviourEventParameterType.Float, ParameterFloat = amount },
        };
        sender.Beat(every);
        Target.Events.Enabled = true;
        Target.Events.Events.Add(sender);
        return this;
    }

    /// <inheritdoc cref="Sends"/>
    public TargetSetup Bites(float damage, float after, float every) => Sends(nameof(VYNWorldEntity.ApplyDamage), damage, after, every);

    /// <summary>Goes on to describe a rule of this interactor that takes over at closer range, on the same conditions.</summary>
    public TargetSetup Within(float range, string mode)
    {
        if (interactor is null)
            throw new InvalidOperationException("Only what a creature notices can have closer rules.");
        var rule =
            new InteractorRuleObject { Selectors = { UseAdvanced = Criteria.UseAdvanced, ConditionGroups = Criteria.ConditionGroups } };
        interactor.Rules.Add(rule);
        return new TargetSetup(rule, sought, interactor).Priority(Criteria.Priority + PriorityStep).InRange(range).Does(mode);
    }

    private TargetSetup Approach(Action<TargetMoveObject> adjust)
    {
        Target.Move.Enabled = true;
        if (Target is InteractorRuleObject rule)
            rule.OverrideTargetMovePosition = true;
        adjust(Target.Move);
        return this;
    }
}
