namespace VYN.Creatures.Objects;

/// <summary>A ground texture by which a surface is known. Only its name counts.</summary>
public class TextureDataObject : VYNObject
{
    public Texture? Image;
    public string FilePath = "";

    public TextureDataObject() { }

    public TextureDataObject(TextureDataObject? source) => Copy(source);

    public void Copy(TextureDataObject? source) => OwnSettings.Copy(source, this);
}
