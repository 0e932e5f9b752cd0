namespace Murrel.Content.Walk;

/// <summary>Where one plant or rock of a <see cref="Growth"/> stands.</summary>
public readonly record struct Planting(Vector3 Place, float Yaw, Vector3 Scale);
