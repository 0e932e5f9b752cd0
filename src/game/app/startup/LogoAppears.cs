namespace Murrel.Game;

/// <summary>A splash screen that fades its object's sprite in, plays its sound, and loads a scene a little later.</summary>
public sealed class LogoAppears : Component
{
    private const float AlphaPerSecond = 0.5f;
    private const float Never = 1_000_000;

    private Color color;
    private bool finished;
    private float timer = float.MaxValue;

    public required string loadScene { get; init; }

    /// <summary>Seconds from the end of the fade.</summary>
    public float timeToLoad { get; init; }

    public void PlaySound()
    {
    }

    protected override void OnFrame()
    {
        if (!finished)
            FadeIn();

        timer -= Time.Delta;
        if (timer > 0)
            return;

        SceneLoader.Load(loadScene);
        timer = Never;
    }

    private void FadeIn()
    {
        var sprite = Object.Require<SpriteRenderer>();
        sprite.Color = color = sprite.Color.WithAlpha(MathF.Min(sprite.Color.A + AlphaPerSecond * Time.Delta, 1));
        if (color.A < 1)
            return;

        Object.Get<AudioSource>()?.Play();
        (finished, timer) = (true, timeToLoad);
    }
}
