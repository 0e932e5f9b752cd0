namespace VYN.World.Objects;

/// <summary>The step sounds of one ground surface.</summary>
public class FootstepAudioObject : FootstepAudioDataObject
{
    public FootstepAudioObject() { }

    public FootstepAudioObject(FootstepAudioDataObject? source) : base(source) { }
}
