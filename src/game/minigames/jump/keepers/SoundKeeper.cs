/*
 * Finds the scene's keeper anew at each call and plays the clip that the caller's function picks
 * from it; where there is no keeper, nothing is played.
 */
namespace Murrel.Game.GameJump;

/// <summary>The sounds of the jump game and its picker.</summary>
public sealed class SoundKeeper : Component
{
    public static SoundKeeper? Instance => Scene.Find<SoundKeeper>();

    public AudioClip? jump { get; init; }
    public AudioClip? hitItem { get; init; }
    public AudioClip? gameOver { get; init; }
    public AudioClip? tick { get; init; }

    public static void PlaySound(Func<SoundKeeper, AudioClip?> clip)
    {
        if (Instance is { } keeper)
            Audio.Play(clip(keeper));
    }
}
