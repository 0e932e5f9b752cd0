namespace VYN.World.Objects;

/// <summary>A direct sound without a source to play it on.</summary>
public class DirectAudioObject : DirectAudioDataObject
{
    public DirectAudioObject() { }

    public DirectAudioObject(VYNWorldBehaviour? component, DirectAudioDataObject? source = null) : base(component, source) { }

    public DirectAudioObject(DirectAudioDataObject? source) : base(source) { }
}
