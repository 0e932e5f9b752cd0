namespace Murrel.Content.Proving;

/// <summary>Moves its camera as close to the creatures as it can while they and the station's middle stay in the picture.</summary>
internal sealed class Spectator : Component
{
    private const float Margin = 2.5f, Eagerness = 1.5f;

    /// <summary>The picture is wide, so a metre toward the camera needs more room than one to the side.</summary>
    private static readonly Vector3 Room = new(1, 0, 1.7f);

    /// <summary>Where the camera stands for each metre that it has to take in to either side.</summary>
    private static readonly Vector3 StandOff = new(0, 0.56f, -1.62f);

    public required float LeastReach { get; init; }

    protected override void OnStart()
    {
        Object.Forward = new(0, -0.27f, 1);
        Object.Position = BestPlace();
    }

    protected override void OnLateFrame() =>
        Object.Position = Maths.Lerp(Object.Position, BestPlace(), Maths.Damping(Eagerness, Time.Delta));

    // By the mean and the spread, so that one stray does not pull the camera away from a herd.
    private Vector3 BestPlace()
    {
        var (sum, squares, count) = (Vector3.Zero, 0f, 1);
        foreach (var creature in Scene.AllOfType(typeof(VYNCreatureControl)))
        {
            var place = creature.Object.Position.Flat;
            (sum, squares, count) = (sum + place, squares + (place * Room).LengthSquared(), count + 1);
        }
        var middle = sum / count;
        var spread = MathF.Sqrt(MathF.Max(squares / count - (middle * Room).LengthSquared(), 0));
        return middle + StandOff * MathF.Max(LeastReach, 1.1f * spread + Margin);
    }
}
