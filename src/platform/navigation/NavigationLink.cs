namespace Murrel.Platform;

/// <summary>A two-way crossing between two walkable places that the surface does not join, such as a jump over a stream.</summary>
public sealed class NavigationLink : Component
{
    /// <summary>In the object's space, on or near the walkable surface.</summary>
    public Vector3 From { get; set; }

    /// <summary>In the object's space, on or near the walkable surface.</summary>
    public Vector3 To { get; set; }

    protected override void OnEnable() => Navigation.Map.Links.Add(this);

    protected override void OnDisable() => Navigation.Map.Links.Remove(this);
}
