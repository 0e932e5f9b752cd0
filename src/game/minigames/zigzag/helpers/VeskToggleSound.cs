/*
 * Loads a stored volume on creation and applies it to the source and the image; ToggleSound flips
 * it, and SetSound stores and applies it.
 */
namespace Murrel.Game.Zigzag;

/// <summary>A button's switch for one audio source, which is remembered. Its image is pale while the sound is off.</summary>
public sealed class VeskToggleSound : Component
{
    private const float PaleAlpha = 0.5f;

    public AudioSource? soundObject { get; init; }
    public string playerPref { get; init; } = "SoundVolume";
    public float currentState { get; private set; } = 1;

    public void SetSound()
    {
        Preferences.SetFloat(playerPref, currentState);
        Apply();
    }

    public void ToggleSound()
    {
        // 1 and 0 change places, and a level of 0.3 becomes 0.7 and then 0.3 again.
        currentState = 1 - currentState;
        SetSound();
    }

    public void StartSound() => soundObject?.Play();

    protected override void OnCreate()
    {
        var usual = soundObject?.Volume ?? currentState;
        // A stored value outside 0 to 1 gives way to the source's own volume, which must be read
        // before Apply overwrites it.
        currentState = Preferences.GetFloat(playerPref, usual) is var stored and >= 0 and <= 1 ? stored : usual;
        Apply();
    }

    private void Apply()
    {
        Object.GetInChildren<ImageWidget>()?.Alpha = currentState == 1 ? 1 : PaleAlpha;
        soundObject?.Volume = currentState;
    }
}
