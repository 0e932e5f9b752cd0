namespace Murrel.Game.GameMath;

/// <summary>The arithmetic game's sounds, and its switch for all of the game's audio.</summary>
public sealed class SoundController : Component
{
    private const string SwitchKey = "sound";

    public static SoundController? sound => SceneSingleton<SoundController>.Known;

    public required AudioClip wrong { get; init; }

    public required AudioClip levelUp { get; init; }

    public required AudioClip bestScore { get; init; }

    public required AudioClip gameover { get; init; }

    /// <summary>Shows one icon while the sound is on, and another while it is off.</summary>
    public Toggle? soundIcon { get; set; }

    private static bool IsOn => Preferences.GetInt(SwitchKey, 1) != 0;

    /// <summary>Undoes the switch from outside the arithmetic game.</summary>
    public static void SwitchOn()
    {
        Preferences.SetInt(SwitchKey, 1);
        Audio.Volume = 1;
    }

    public void setVolume()
    {
        Audio.Volume = IsOn ? 1 : 0;
        soundIcon?.IsOn = IsOn;
    }

    public void switchSound()
    {
        Preferences.SetInt(SwitchKey, IsOn ? 0 : 1);
        setVolume();
    }

    public void playWrong() => Play(wrong);

    public void playlevelUp() => Play(levelUp);

    public void playbestScore() => Play(bestScore);

    public void playGameOver() => Play(gameover);

    protected override void OnStart()
    {
        SceneSingleton<SoundController>.Known = this;
        setVolume();
    }

    private void Play(AudioClip clip) => Object.Require<AudioSource>().PlayOneShot(clip);
}
