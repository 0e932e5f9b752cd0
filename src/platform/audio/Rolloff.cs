namespace Murrel.Platform;

/// <summary>How a positional sound fades between its minimum distance (full volume) and its maximum (silence).</summary>
public enum Rolloff
{
    /// <summary>Half the volume at twice the distance, as in open air.</summary>
    Logarithmic,
    Linear,

    /// <summary>By <see cref="AudioSource.RolloffCurve"/>.</summary>
    Custom,
}
