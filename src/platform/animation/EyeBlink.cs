namespace Murrel.Platform;

/// <summary>
/// Blinks at random by a blend shape. Between blinks it leaves the weight alone, so clips and rules may shut the eyes too.
/// </summary>
public sealed class EyeBlink : Component
{
    private const float BlinkSeconds = 0.2f;
    private const float ShortestPause = 1.8f;
    private const float LongestPause = 5;
    private const float DoubleBlinkChance = 0.2f;

    // Counts up to a blink from below 0, and through it from 0.
    private float time = -1;

    public SkinnedMeshRenderer? Mesh { get; set; }

    public int BlendShape { get; set; }

    /// <summary>Whether it blinks. Switching this off in the middle of a blink opens the eyes.</summary>
    public bool Blinks
    {
        get;
        set
        {
            field = value;
            if (!value && time >= 0)
                EndBlink();
        }
    } = true;

    protected override void OnLateFrame()
    {
        if (!Blinks)
            return;

        time += Time.Delta;
        if (time >= BlinkSeconds)
            EndBlink();
        else if (time >= 0)
            SetWeight(SkinnedMeshRenderer.FullWeight * Math.Min(1, 1.2f * MathF.Sin(MathF.PI * time / BlinkSeconds)));
    }

    private void EndBlink()
    {
        SetWeight(0);
        time = Rng.Looks.Chance(DoubleBlinkChance) ? -BlinkSeconds / 2 : -Rng.Looks.Range(ShortestPause, LongestPause);
    }

    private void SetWeight(float weight) => Mesh?.SetBlendShapeWeight(BlendShape, weight);
}
