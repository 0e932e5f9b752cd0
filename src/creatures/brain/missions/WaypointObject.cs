namespace VYN.Creatures.Objects;

/// <summary>One stop of a patrol.</summary>
public class WaypointObject() : TargetObject(TargetType.WAYPOINT)
{
    /// <summary>The stay and the keys below count in place of the patrol's.</summary>
    public bool UseCustomBehaviour;

    public bool BehaviourFoldout, WaypointFoldout;
    public float DurationOfStay;

    /// <summary>The creature passes through without staying.</summary>
    public bool IsTransitPoint = true;

    public string BehaviourModeTravel = "", BehaviourModePatrol = "", BehaviourModeLeisure = "", BehaviourModeRendezvous = "";

    public WaypointObject(SceneObject? place) : this() => OverrideTargetGameObject(place);

    public WaypointObject(WaypointObject? source) : this() => Copy(source);

    public void Copy(WaypointObject? source)
    {
        base.Copy(source);
        CopySettings(source);
    }
}
