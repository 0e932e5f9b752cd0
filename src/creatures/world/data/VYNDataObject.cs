using System.Diagnostics.CodeAnalysis;

namespace VYN.World.Objects;

/// <summary>A block of settings that its holder can switch on and off.</summary>
public class VYNDataObject : VYNObject
{
    public bool Enabled;
    public bool Foldout;

    public VYNDataObject() { }

    public VYNDataObject(VYNDataObject? source) => Copy(source);

    public bool IsMultiplayer => VYNWorldInfo.IsMultiplayer;
    public bool IsMasterClient => VYNWorldInfo.IsMasterClient;
    public bool IsRemoteClient => VYNWorldInfo.IsRemoteClient;
    public bool NetworkConnectedAndReady => VYNWorldInfo.NetworkConnectedAndReady;
    public bool NetworkSpawnerReady => VYNWorldInfo.NetworkSpawnerReady;

    public void Copy(VYNDataObject? source)
    {
        if (source is null)
            return;
        Enabled = source.Enabled;
        Foldout = source.Foldout;
    }

    /// <summary>
    /// The usual body of a typed <c>Copy</c>: the two switches, the info text where there is one, and the settings that
    /// <typeparamref name="T"/> itself declares (see <see cref="OwnSettings"/>). False, with nothing done, for no source.
    /// </summary>
    protected bool CopySettings<T>([NotNullWhen(true)] T? source) where T : VYNDataObject
    {
        if (source is null)
            return false;
        CopyHeader(source);
        return OwnSettings.Copy(source, (T)this);
    }

    private protected virtual void CopyHeader(VYNDataObject source) => Copy(source);
}
