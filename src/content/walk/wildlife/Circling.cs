namespace Murrel.Content.Walk;

/// <summary>Carries its object round and round the place where it started, facing the way it goes and leaning into the bend.</summary>
public sealed class Circling : Component
{
    private Vector3 middle;
    private float angle;

    public float Radius { get; init; } = 10;

    /// <summary>Metres a second; negative goes the other way round.</summary>
    public float Speed { get; init; } = 4;

    /// <summary>Metres by which it rises and dips.</summary>
    public float Swoop { get; init; } = 1;

    public float Lean { get; init; }

    protected override void OnStart() => (middle, angle) = (Object.LocalPosition, Rng.Looks.Range(0f, 360f));

    protected override void OnFrame()
    {
        angle += Speed / Radius * Maths.RadiansToDegrees * Time.Delta;
        Object.LocalPosition = middle + Vector3.FromHeading(angle) * Radius + Vector3.Up * Swoop * Maths.SinDegrees(2 * angle);
        Object.LocalEulerAngles = new Vector3(0, angle + 90 * Maths.Sign(Speed), -Lean * Maths.Sign(Speed));
    }
}
