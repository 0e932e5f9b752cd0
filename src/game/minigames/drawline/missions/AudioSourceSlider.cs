namespace Murrel.Game.GameDrawLine;

/// <summary>Ties the slider on its object to the volume of an audio source.</summary>
public sealed class AudioSourceSlider : Component
{
    public string audioSourceHolderName { get; init; } = nameof(AudioSources);

    public int audioSourceIndex { get; init; }

    protected override void OnStart()
    {
        if (AudioSources.Find(audioSourceHolderName, audioSourceIndex) is not { } source)
        {
            Log.Info("AudioSources holder is not found");
            return;
        }

        var slider = Object.Require<Slider>();
        slider.Value = source.Volume;
        slider.Changed += volume => source.Volume = volume;
    }
}
