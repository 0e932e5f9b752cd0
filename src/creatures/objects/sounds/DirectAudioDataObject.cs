namespace VYN.World.Objects;

/// <summary>The settings of a sound that is played at once when something happens.</summary>
public class DirectAudioDataObject : VYNOwnerObject, IHasSoundSettings
{
    public bool Loop;
    /// <summary>Playing again may cut the sound that is still playing.</summary>
    public bool Break;

    public DirectAudioDataObject() { }

    public DirectAudioDataObject(VYNWorldBehaviour? component, DirectAudioDataObject? source = null) : base(component)
    {
        Copy(source);
        Init(component);
    }

    public DirectAudioDataObject(DirectAudioDataObject? source) => Copy(source);

    public SoundSettings SoundSettings { get; set => field.Copy(value); } = new();

    public void Copy(DirectAudioDataObject? source)
    {
        Copy((VYNDataObject?)source);
        OwnSettings.Copy(source, this);
    }
}
