namespace Murrel.Platform;

/// <summary>How a change is spread over its time. <see cref="Hold"/> keeps the old value and jumps at the end.</summary>
public enum Ease
{
    InOutSine,
    Linear,
    InSine,
    OutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
    Hold,
}
