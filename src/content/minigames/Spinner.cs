namespace Murrel.Content;

/// <summary>Turns a pick-up round and round, so that it catches the eye.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; init; } = 150;

    protected override void OnFrame() => Object.Rotate(Vector3.Up * DegreesPerSecond * Time.Delta);
}
