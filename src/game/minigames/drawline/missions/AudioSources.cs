namespace Murrel.Game.GameDrawLine;

/// <summary>Carries the game's audio sources from scene to scene, so that its music plays on between levels.</summary>
public sealed class AudioSources : Component
{
    /// <summary>The places of the sources on its object.</summary>
    public const int Music = 0, Effects = 1;

    public static AudioSources? audioSourcesInstance { get; private set; }

    /// <summary>The source in a place on the object of a name.</summary>
    public static AudioSource? Find(string holderName, int index) =>
        Scene.FindByName(holderName)?.GetAll<AudioSource>().ElementAtOrDefault(index);

    protected override void OnCreate() => audioSourcesInstance = OnePerProcess.KeepFirst(audioSourcesInstance, this);
}
