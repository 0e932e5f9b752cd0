namespace VYN.Creatures.Objects;

/// <summary>The place of a creature's own path; agents keep theirs themselves, so it holds nothing.</summary>
public class PathObject
{
    public void NavMeshPath(NavigationAgent? agent) { }
}
