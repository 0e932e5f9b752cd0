namespace Murrel.Platform;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Solid where alpha is above a half, absent elsewhere.</summary>
    Cutout,
    Transparent,
    Additive,
}
