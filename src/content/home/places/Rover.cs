namespace Murrel.Content.Home;

/// <summary>Keeps a small animal going round its route, facing ahead.</summary>
public sealed class Rover : Component
{
    private const float LookAhead = 0.02f;
    private const float Climb = 0.5f;

    public required Route Route { get; set; }

    public required float LapSeconds { get; set; }

    /// <summary>The share of a lap by which it is ahead of the clock.</summary>
    public float Lead { get; set; }

    protected override void OnAnimate()
    {
        var share = Lead + Time.SinceSceneLoad / LapSeconds;
        var here = Route.At(Maths.Repeat(share, 1));
        var ahead = Route.At(Maths.Repeat(share + LookAhead, 1)) - here;
        Object.LocalPosition = here;
        Object.LocalRotation = Rotations.Look(ahead with { Y = ahead.Y * Climb });
    }
}
