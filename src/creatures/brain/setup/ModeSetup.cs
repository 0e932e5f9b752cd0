namespace VYN.Creatures;

/// <summary>Describes one rule of a mode. A rule that is told nothing stands still.</summary>
public sealed class ModeSetup
{
    private const float DefaultFade = 0.2f;

    private readonly float defaultTurning;

    internal ModeSetup(BehaviourModeObject mode, float defaultTurning)
    {
        (Mode, this.defaultTurning) = (mode, defaultTurning);
        mode.Rules.Add(Rule);
    }

    public BehaviourModeObject Mode { get; }

    public BehaviourModeRuleObject Rule { get; } = new() { Enabled = true };

    /// <summary>Toward the target, in metres a second.</summary>
    public ModeSetup Moves(float speed, float? turning = null)
    {
        Rule.Move.Enabled = true;
        Rule.Move.Motion.Velocity = Vector3.Forward * speed;
        Rule.Move.Motion.AngularVelocity = Vector3.Up * (turning ?? defaultTurning);
        return this;
    }

    /// <summary>Away from the target, to so far beyond the range in which it is noticed, and up to an angle off the straight way.</summary>
    public ModeSetup Flees(float speed, float beyond = 5, float spread = 0)
    {
        Rule.Move.Type = MoveType.ESCAPE;
        (Rule.Move.Escape.EscapeDistance, Rule.Move.Escape.RandomEscapeAngle) = (beyond, spread);
        return Moves(speed);
    }

    /// <summary>Turns to the target's object on the spot.</summary>
    public ModeSetup Faces()
    {
        Rule.Move.ViewingDirection = ViewingDirectionType.CENTER;
        return Moves(0);
    }

    /// <summary>
    /// On the <see cref="ClipPlayer"/> that the body has. Unless the rule is given a length, it lasts as long as the clip.
    /// </summary>
    public ModeSetup Plays(AnimationClip clip, float fade = DefaultFade)
    {
        (Rule.Animation.Enabled, Rule.Animation.InterfaceType) = (true, AnimationInterfaceType.CLIP);
        (Rule.Animation.Clip.Clip, Rule.Animation.Clip.TransitionDuration) = (clip, fade);
        return this;
    }

    /// <summary>One of the clips when the rule starts, or again and again at about that interval.</summary>
    public ModeSetup Sounds(IEnumerable<AudioClip> clips, float heardWithin = 30, float every = 0)
    {
        Rule.Audio.Clips.AddRange(clips);
        Rule.Audio.MaxDistance = heardWithin;
        Rule.Audio.Beat(every, spread: every / 2);
        return this;
    }

    /// <summary>
    /// Seconds until the mode's next rule, or the mode that this one leads to; drawn between two bounds where there are two.
    /// </summary>
    public ModeSetup Lasts(float seconds, float? upTo = null)
    {
        (Rule.LengthMin, Rule.LengthMax) = (seconds, upTo ?? seconds);
        return this;
    }

    /// <summary>The mode to change to when this rule expires.</summary>
    public ModeSetup LeadsTo(string mode)
    {
        Rule.Link = new(LinkType.MODE, mode, 0) { Enabled = true };
        return this;
    }

    /// <summary>For that long, the mode gives way to no target, unless that asks for a mode which holds with a higher priority.</summary>
    public ModeSetup Holds(float seconds, float priority = 0)
    {
        var favoured = Mode.Favoured;
        (favoured.Enabled, favoured.MinRuntime, favoured.MaxRuntime, favoured.FavouredPriority) = (true, seconds, seconds, priority);
        return this;
    }

    /// <summary>Goes on to describe a further rule of this mode. A mode's first run begins with its second rule.</summary>
    public ModeSetup Or() => new(Mode, defaultTurning);
}
