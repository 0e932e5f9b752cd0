/*
 * Moving a slider writes the mixer and the matching field together, and the fields are what Store
 * saves and the sliders show. Two pairs of preferences stand behind them: the defaults, taken from
 * the mixer once, and the player's saved choice. ApplySavedVoice must run at the scene's start,
 * before a slider changes the mixer, or a first run would record the changed values as defaults.
 */
namespace Murrel.Game;

// The pitch and volume at which the pet repeats: heard as soon as they change, kept only when saved.
public sealed partial class UIOutDoor
{
    private const string VolumeParameter = "MasterVolume", PitchParameter = "MasterPitch";
    private const string DefaultVolumeKey = "DefaultVolume", DefaultPitchKey = "DefaultPitch";
    private const string SavedVolumeKey = "CurrentVolume", SavedPitchKey = "CurrentPitch";
    private const float UsualVolume = 10, UsualPitch = 1.5f;

    private float volume;
    private float pitch;

    /// <summary>The group that the pet's voice plays through.</summary>
    public required MixerGroup MixerSet { get; init; }

    public SceneObject SettingPanel { get; set; } = null!;

    public Slider PitchSlider { get; set; } = null!;

    public Slider VolumeSlider { get; set; } = null!;

    public void ShowSettingPanel()
    {
        SettingPanel.SetActive(true);
        ShowOnSliders();
    }

    /// <summary>
    /// Hiding without saving does not undo a change: it stays in the mixer and the fields, but not
    /// in the preferences.
    /// </summary>
    public void HideSettingPanel() => SettingPanel.SetActive(false);

    public void OnPitchChanged() => MixerSet[PitchParameter] = pitch = PitchSlider.Value;

    public void OnVolumeChanged() => MixerSet[VolumeParameter] = volume = VolumeSlider.Value;

    public void SaveSetting()
    {
        Store(SavedVolumeKey, SavedPitchKey);
        HideSettingPanel();
    }

    public void ResetSetting()
    {
        // The defaults are heard at once, yet the saved pair stays as it was until SaveSetting.
        Apply(DefaultVolumeKey, DefaultPitchKey);
        ShowOnSliders();
    }

    private void ApplySavedVoice()
    {
        (volume, pitch) = (MixerSet[VolumeParameter], MixerSet[PitchParameter]);
        // The pitch key answers for both, because Store writes the two together.
        if (!Preferences.Has(DefaultPitchKey))
            Store(DefaultVolumeKey, DefaultPitchKey);

        if (Preferences.Has(SavedPitchKey))
            Apply(SavedVolumeKey, SavedPitchKey);
        else
            Store(SavedVolumeKey, SavedPitchKey);
    }

    private void ShowOnSliders() => (PitchSlider.Value, VolumeSlider.Value) = (pitch, volume);

    private void Store(string volumeKey, string pitchKey)
    {
        Preferences.SetFloat(volumeKey, volume);
        Preferences.SetFloat(pitchKey, pitch);
    }

    private void Apply(string volumeKey, string pitchKey)
    {
        MixerSet[VolumeParameter] = volume = Stored(volumeKey, VolumeSlider, UsualVolume);
        // If the slider ran from 1 to 2, a stored pitch of 1.2 would be kept and a stored 0 would
        // become 1.5.
        MixerSet[PitchParameter] = pitch = Stored(pitchKey, PitchSlider, UsualPitch);
    }

    // What its slider could not have chosen counts as missing: at a pitch of 0 the pet would never finish a sentence.
    private static float Stored(string key, Slider slider, float usual) =>
        Preferences.GetFloat(key, usual) is var value && value >= slider.Min && value <= slider.Max ? value : usual;
}
