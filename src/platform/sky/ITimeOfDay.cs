namespace Murrel.Platform;

/// <summary>A sky whose light follows an hour of the day.</summary>
public interface ITimeOfDay
{
    /// <summary>From 0 to 24.</summary>
    float Hour { get; set; }
}
