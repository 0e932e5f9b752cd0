namespace Murrel.Platform;

/// <summary>The two things that the local services ask of the system around the game. Each answers whether it worked.</summary>
public interface IDesktop
{
    bool CopyText(string text);

    bool OpenInBrowser(string address);
}
