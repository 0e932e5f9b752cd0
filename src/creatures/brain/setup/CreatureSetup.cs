namespace VYN.Creatures;

/// <summary>
/// The short way to give an object a mind, before it enters the scene. It only fills in the brain's plain settings, all of which stay
/// within reach. A creature needs a home, and the modes that its targets ask for or else those named in <see cref="Modes"/>.
/// </summary>
public sealed class CreatureSetup
{
    public CreatureSetup(SceneObject body)
    {
        Control = body.GetOrAdd<VYNCreatureControl>();
        var essentials = Brain.Essentials;
        (essentials.BehaviourModeIdle, essentials.BehaviourModeWalk, essentials.BehaviourModeRun) = (Modes.Idle, Modes.Walk, Modes.Run);
        (essentials.BehaviourModeWounded, essentials.BehaviourModeImpact) = (Modes.Wounded, Modes.Impact);
        (essentials.BehaviourModeDead, essentials.BehaviourModeRepose) = (Modes.Dead, Modes.Repose);
        (essentials.BehaviourModeJump, essentials.BehaviourModeFall) = (Modes.Jump, Modes.Fall);
        (essentials.BehaviourModeSlide, essentials.BehaviourModeVault) = (Modes.Slide, Modes.Vault);
    }

    public VYNCreatureControl Control { get; }

    public SceneObject Object => Control.Object;

    public CreatureObject Brain => Control.Creature;

    public StatusObject Status => Brain.Status;

    public MoveObject Move => Brain.Move;

    /// <summary>The damage that it takes to kill the creature, and the seconds for which it then lies there.</summary>
    public CreatureSetup Endures(float damage, float liesFor = 5)
    {
        Status.InitialDurabilityMin = Status.InitialDurabilityMax = damage;
        Status.RemovingDelayMin = Status.RemovingDelayMax = liesFor;
        return this;
    }

    /// <summary>Gives it eyes, for the targets that are noticed <see cref="TargetSetup.BySight"/>. The angle is to either side.</summary>
    public CreatureSetup Sees(float range, float angle = 80, float eyeHeight = 1.6f)
    {
        var senses = Status.Sensoria;
        (senses.Enabled, senses.VisualRange, senses.FieldOfView, senses.VisualSensorOffset.Y) = (true, range, angle, eyeHeight);
        return this;
    }

    /// <summary>It keeps to the terrain's height, which is the cheapest way to stay on the ground.</summary>
    public CreatureSetup WalksOnTerrain(BodyOrientationType body = BodyOrientationType.BIPED)
    {
        (Move.GroundCheck, Move.DefaultBody.Type) = (GroundCheckType.SAMPLEHEIGHT, body);
        return this;
    }

    /// <summary>It feels for the colliders of that layer, and turns away from water and from slopes steeper than the limit.</summary>
    public CreatureSetup WalksOn(string groundLayer, float steepest = 35, BodyOrientationType body = BodyOrientationType.BIPED)
    {
        (Move.GroundCheck, Move.DefaultBody.Type) = (GroundCheckType.RAYCAST, body);
        Move.GroundLayer.Layers.AddRange([groundLayer, Layers.NameOf(Layers.Water)]);
        var avoidance = Move.GroundAvoidance;
        (avoidance.AvoidWater, avoidance.UseSlopeLimits, avoidance.MaxPathSlopeAngle) = (true, true, steepest);
        return this;
    }

    /// <summary>It goes round the colliders of that layer.</summary>
    public CreatureSetup Avoids(string obstacleLayer, float lookAhead = 6)
    {
        Move.ObstacleCheck = ObstacleCheckType.BASIC;
        Move.ObstacleLayer.Layers.Add(obstacleLayer);
        Move.ObstacleAvoidance.ScanningRange = lookAhead;
        return this;
    }

    /// <summary>Adds a rule to the mode of that key, which is made when it is new.</summary>
    public ModeSetup Mode(string key)
    {
        if (Brain.Behaviour.GetBehaviourModeByKey(key) is not { } mode)
            Brain.Behaviour.BehaviourModes.Add(mode = new(key));
        SwitchOnStandardMode(key);
        return new(mode, Brain.Essentials.DefaultTurningSpeed);
    }

    /// <summary>Where it goes when nothing else calls; without a home it never chooses any target.</summary>
    public TargetSetup LivesAt(Sought home) => new(Brain.Essentials.Target, home);

    /// <summary>An interactor: within that range of such an object, it asks for that mode.</summary>
    public TargetSetup Notices(Sought other, float within, string mode)
    {
        var interactor = new InteractorObject { Enabled = true };
        Brain.Interaction.Interactors.Add(interactor);
        return new TargetSetup(interactor, other).InRange(within).Does(mode);
    }

    /// <summary>The outpost mission. Where no mode is given, it runs, walks and idles.</summary>
    public TargetSetup Guards(Sought post, string travel = "", string stroll = "", string watch = "")
    {
        var outpost = Brain.Missions.Outpost;
        (outpost.BehaviourModeTravel, outpost.BehaviourModeLeisure, outpost.BehaviourModeRendezvous) = (travel, stroll, watch);
        return Begin(outpost, post);
    }

    /// <summary>The escort mission. Where no mode is given, it runs, walks and idles.</summary>
    public TargetSetup Escorts(Sought leader, string catchUp = "", string accompany = "", string standBy = "", string rest = "")
    {
        var escort = Brain.Missions.Escort;
        (escort.BehaviourModeFollow, escort.BehaviourModeEscort) = (catchUp, accompany);
        (escort.BehaviourModeStandby, escort.BehaviourModeIdle) = (standBy, rest);
        return Begin(escort, leader);
    }

    /// <summary>The patrol mission, with a stay of so many seconds at each waypoint.</summary>
    public PatrolObject Patrols(
        IEnumerable<SceneObject> route, WaypointOrderType order = WaypointOrderType.CYCLE, float stay = 0, string mode = Modes.Walk)
    {
        var patrol = Brain.Missions.Patrol;
        (patrol.Enabled, patrol.Waypoints.Order, patrol.IsTransitPoint, patrol.DurationOfStay) = (true, order, stay == 0, stay);
        patrol.BehaviourModeTravel = patrol.BehaviourModePatrol = patrol.BehaviourModeLeisure = mode;
        foreach (var place in route)
            patrol.Waypoints.Waypoints.Add((WaypointObject)new TargetSetup(new WaypointObject { Enabled = true }, place).Target);
        return patrol;
    }

    /// <summary>It shows its route, its interactors and where it is heading in the gizmo overlay.</summary>
    public CreatureSetup ShowsGizmos()
    {
        var debug = Object.GetOrAdd<VYNCreatureControlDebug>().CreatureDebug;
        debug.Gizmos.Enabled = debug.MovePointer.Enabled = debug.TargetMovePositionPointer.Enabled = true;
        return this;
    }

    private static TargetSetup Begin(MissionObject mission, Sought sought)
    {
        mission.Enabled = true;
        return new(mission.Target!, sought);
    }

    private void SwitchOnStandardMode(string key)
    {
        var essentials = Brain.Essentials;
        essentials.BehaviourModeWoundedEnabled |= key == Modes.Wounded;
        essentials.BehaviourModeImpactEnabled |= key == Modes.Impact;
        essentials.BehaviourModeDeadEnabled |= key == Modes.Dead;
        essentials.BehaviourModeReposeEnabled |= key == Modes.Repose;
        essentials.BehaviourModeJumpEnabled |= key == Modes.Jump;
        essentials.BehaviourModeFallEnabled |= key == Modes.Fall;
        essentials.BehaviourModeSlideEnabled |= key == Modes.Slide;
        essentials.BehaviourModeVaultEnabled |= key == Modes.Vault;
    }
}
