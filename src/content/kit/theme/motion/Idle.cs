namespace Murrel.Content;

/// <summary>Keeps a widget gently moving about its pose, at time scale 0 too.</summary>
public sealed class Idle : Component
{
    private float age;
    private float lastWave;

    /// <summary>Units up and down.</summary>
    public float Bob { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin { get; init; }

    public float Seconds { get; init; } = 1.8f;

    /// <summary>The share of a round by which it is ahead of its neighbours.</summary>
    public float Phase { get; init; }

    // Only the change is applied, so that others may go on moving the widget too.
    protected override void OnLateFrame()
    {
        age += Time.FrameLength;
        var wave = MathF.Sin((age / Seconds + Phase) * MathF.Tau);
        Object.LocalPosition += Vector3.Up * Bob * (wave - lastWave);
        Object.LocalScale *= (1 + Pulse * wave) / (1 + Pulse * lastWave);
        Object.Rotate(Vector3.UnitZ * (Sway * (wave - lastWave) + Spin * Time.FrameLength));
        lastWave = wave;
    }
}
