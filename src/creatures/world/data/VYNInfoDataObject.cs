namespace VYN.World.Objects;

/// <summary>A block of settings with a free description.</summary>
public class VYNInfoDataObject : VYNDataObject
{
    public string InfoText = "";
    public bool ShowInfoText;

    public VYNInfoDataObject() { }

    public VYNInfoDataObject(VYNInfoDataObject? source) : base(source) => Copy(source);

    public virtual void Copy(VYNInfoDataObject? source)
    {
        if (source is not null)
            CopyHeader(source);
    }

    private protected sealed override void CopyHeader(VYNDataObject source)
    {
        base.CopyHeader(source);
        if (source is not VYNInfoDataObject described)
            return;
        InfoText = described.InfoText;
        ShowInfoText = described.ShowInfoText;
    }
}
