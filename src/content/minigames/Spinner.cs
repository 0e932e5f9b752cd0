namespace Murrel.Content;

/// <summary>Turns its object round and round: a pick-up, a wheel.</summary>
public sealed class Spinner : Component
{
    public Vector3 Axis { get; init; } = Vector3.Up;
    public float DegreesPerSecond { get; init; } = 150;

    protected override void OnFrame() => Object.Rotate(Axis * DegreesPerSecond * Time.Delta);
}
