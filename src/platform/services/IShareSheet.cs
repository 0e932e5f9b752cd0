namespace Murrel.Platform;

/// <summary>Something to share: a text, and perhaps a picture as the bytes of a PNG file.</summary>
public sealed record ShareRequest(string ChooserTitle, string Subject, string Text, byte[]? Png = null);

/// <summary>Hands a text or a picture to the player's friends.</summary>
public interface IShareSheet
{
    void Share(ShareRequest request);
}
