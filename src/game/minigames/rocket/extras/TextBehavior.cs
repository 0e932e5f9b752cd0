namespace Murrel.Game.Rocket;

/// <summary>Points that float up as a 3D text, and swell the object "TotalScore" by their size.</summary>
public sealed class TextBehavior : Component
{
    private const int PointsPerScale = 80, LeastScale = 2;

    public int points { get; set; }

    /// <summary>Units a frame.</summary>
    public float upVelocity { get; init; }

    public void EndText() => Object.Destroy();

    protected override void OnStart()
    {
        Object.Require<TextRenderer>().Text = $"{points}";
        Scene.FindByName("TotalScore")?.LocalScale = new(Math.Max(LeastScale, points / PointsPerScale));
    }

    protected override void OnFrame() => Object.Position += Vector3.Up * upVelocity;
}
