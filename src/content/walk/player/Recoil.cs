namespace Murrel.Content.Walk;

/// <summary>Makes a body show a hit over whatever it is doing: it flashes, squashes, is knocked back and springs home.</summary>
public sealed class Recoil(Dino dino) : Component
{
    private const float Seconds = 0.45f, FlashSeconds = 0.12f, Squash = 0.2f, Knock = 0.9f;

    private float age = Seconds;
    private Color flash;
    private Vector3 away;

    /// <summary>Where the body rests under its parent.</summary>
    public Vector3 Rest { get; set; }

    /// <summary>Its size at rest.</summary>
    public float Size { get; set; } = 1;

    public void Hit(Vector3 direction, Color color) => (age, away, flash) = (0, direction.Flat.Normalized, color);

    protected override void OnLateFrame()
    {
        age += Time.Delta;
        var left = Maths.Clamp01(1 - age / Seconds);
        var squash = Squash * left * left * MathF.Cos(age * 26);
        var knock = Knock * left * left * Maths.SmoothRamp(0, 0.07f, age);
        dino.Skin.Flash = flash.WithAlpha(0.6f * Maths.SmoothRamp(FlashSeconds, 0, age));
        Object.LocalScale = new Vector3(1 + squash, 1 - squash, 1 + squash) * Size;
        Object.LocalPosition = Rest + (left > 0 ? Object.Parent!.ToLocalDirection(away) * knock : Vector3.Zero);
    }
}
