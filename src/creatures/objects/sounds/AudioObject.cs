namespace VYN.World.Objects;

/// <summary>A timed sound, as a rule or a surface holds it for an <see cref="AudioPlayerObject"/>.</summary>
public class AudioObject : AudioDataObject
{
    public AudioObject() { }

    public AudioObject(VYNWorldBehaviour? component) : base(component) { }

    public AudioObject(AudioDataObject? source) : base(source) { }
}
