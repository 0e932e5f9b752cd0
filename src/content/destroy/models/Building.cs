namespace Murrel.Content.Destroy;

/// <summary>A kind of building, standing on its origin with its front toward -z.</summary>
/// <param name="Size">That of its walls.</param>
/// <param name="Health">The dinosaur takes 20 with each blow.</param>
internal sealed record Building(Prop Model, Vector3 Size, float Health, Color Wall, Color Trim);
