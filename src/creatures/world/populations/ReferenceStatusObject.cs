namespace VYN.Creatures.Objects;

/// <summary>What tools have noted about a population's reference object.</summary>
public class ReferenceStatusObject : VYNObject
{
    public bool HasCreatureController, HasCreatureAdapter;
    public bool HasHome, HasMissionOutpost, HasMissionEscort, HasMissionPatrol;
    public bool isPrefab, isActiveAndEnabled, isActiveInHierarchy;
}
