namespace Murrel.Platform;

/// <summary>What a clip does at its end. <see cref="Default"/> on a player's state means the clip's own mode, and on a clip once.</summary>
public enum WrapMode
{
    Default,
    Once,
    Loop,
    PingPong,
    HoldLast,
}
