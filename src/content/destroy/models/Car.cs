namespace Murrel.Content.Destroy;

/// <summary>A kind of vehicle, facing +z. Its first part is the chassis, which is what stays of it.</summary>
/// <param name="Health">The dinosaur takes 30 with each blow, and an explosion next door up to 10.</param>
internal sealed record Car(Breakable Model, float Health, Color Paint);
