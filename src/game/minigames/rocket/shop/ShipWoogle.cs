/*
 * Computes each position afresh from the starting one plus a sine offset, so that no error builds
 * up over the frames.
 */
namespace Murrel.Game.Rocket;

/// <summary>Lets a preview rocket hover.</summary>
public sealed class ShipWoogle : Component
{
    private Vector3 initialPos;

    public float frequency { get; init; }

    public float amplitude { get; init; }

    protected override void OnStart() => initialPos = Object.Position;

    protected override void OnFrame() => Object.Position = initialPos + Vector3.Up * MathF.Sin(Time.Now * frequency) * amplitude;
}
