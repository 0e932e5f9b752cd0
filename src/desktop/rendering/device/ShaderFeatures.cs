namespace Murrel.Desktop;

/// <summary>What a shader is compiled to do; each is a #define of the same name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1 << 0,
    Shiny = 1 << 1,
    Textured = 1 << 2,
    Cutout = 1 << 3,
    SeeThrough = 1 << 4,
    Skinned = 1 << 5,
    Wind = 1 << 6,
    Shadowed = 1 << 7,
    Lamps = 1 << 8,
    Caustics = 1 << 9,
    DepthOnly = 1 << 10,
    Mirrored = 1 << 11,
    Shores = 1 << 12,
    Clouds = 1 << 13,
    Night = 1 << 14,
    Smoothed = 1 << 15,
}
