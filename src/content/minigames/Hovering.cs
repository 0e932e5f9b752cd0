namespace Murrel.Content;

/// <summary>Springs a thing up where it appears, and then keeps it gently moving, out of step with its neighbours.</summary>
internal sealed class Hovering : Component
{
    private const float GrowSeconds = 0.35f;

    private float age;
    private float phase;
    private float roll;

    /// <summary>It lies turned by up to so many degrees either way.</summary>
    public float Roll { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    public float Hertz { get; init; } = 0.4f;

    protected override void OnEnable() => (phase, roll, Object.LocalScale) = (Rng.Looks.Value(), Rng.Looks.Spread(Roll), Vector3.Zero);

    protected override void OnLateFrame()
    {
        age += Time.Delta;
        var wave = MathF.Sin((age * Hertz + phase) * MathF.Tau);
        Object.LocalRotation = Rotations.Euler(0, 0, roll + Sway * wave + Spin * age);
        Object.LocalScale = new(Ease.OutBack.At(age / GrowSeconds) * (1 + Pulse * wave));
    }
}
