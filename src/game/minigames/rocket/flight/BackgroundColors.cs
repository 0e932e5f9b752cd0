namespace Murrel.Game.Rocket;

/// <summary>Blends the sky of the camera on its object from one colour of a round to the next.</summary>
public sealed class BackgroundColors : Component
{
    private float currentTime;

    public required IReadOnlyList<Color> backgroundColors { get; init; }

    public required float timeForChange { get; init; }

    public int currentColor { get; private set; }

    public void NextColor()
    {
        currentTime = 0;
        currentColor = (currentColor + 1) % backgroundColors.Count;
    }

    protected override void OnFrame()
    {
        currentTime += Time.Delta;
        var percent = MathF.Min(1, currentTime / timeForChange);
        var camera = Object.Require<Camera>();
        camera.BackgroundColor = Maths.Lerp(camera.BackgroundColor, backgroundColors[currentColor], percent);
    }
}
