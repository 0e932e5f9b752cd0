namespace Murrel.Content;

/// <summary>Keeps a small thing moving on the spot: wings that beat, a bell that pulses, a prize that turns.</summary>
public sealed class Wobble : Component
{
    private Vector3 size;
    private float phase;

    public float Hertz { get; init; } = 1;

    /// <summary>The share by which it swells and shrinks along each axis.</summary>
    public Vector3 Swell { get; init; }

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin { get; init; }

    protected override void OnStart() => (size, phase) = (Object.LocalScale, Rng.Looks.Value());

    protected override void OnFrame()
    {
        if (Swell != Vector3.Zero)
            Object.LocalScale = size * (Vector3.One + Swell * MathF.Sin((Time.Now * Hertz + phase) * MathF.Tau));
        Object.Rotate(Spin * Time.Delta);
    }
}
