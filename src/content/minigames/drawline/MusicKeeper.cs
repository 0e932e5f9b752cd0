namespace Murrel.Content.GameDrawLine;

/// <summary>On an object that outlives its scene: plays its first source in some scenes, and keeps it silent in all others.</summary>
internal sealed class MusicKeeper : Component
{
    public required string[] Scenes { get; init; }

    protected override void OnLateFrame()
    {
        var music = Object.Require<AudioSource>();
        if (!Scenes.Contains(Scene.Name))
            music.Stop();
        else if (!music.IsPlaying)
            music.Play();
    }
}
