namespace Murrel.Content;

/// <summary>Plays the local video advert: one slide after another, on real time since the game's own stands still.</summary>
internal sealed class VideoReel : Component
{
    private const int Frames = 5 * Time.FramesPerSecond;

    private int frame;

    public required SceneObject[] Slides { get; init; }

    public required Slider Progress { get; init; }

    public required Action Finished { get; init; }

    protected override void OnEnable() => Slides[0].SetActive(true);

    protected override void OnFrame()
    {
        if (++frame >= Frames)
        {
            Finished();
            return;
        }

        Progress.Value = (float)frame / Frames;
        var turn = frame * Slides.Length / Frames;
        if (Slides[turn].ActiveSelf)
            return;

        Slides[turn - 1].SetActive(false);
        Slides[turn].SetActive(true);
        Audio.Play(Sounds.Swish);
    }
}
