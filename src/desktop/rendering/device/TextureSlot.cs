namespace Murrel.Desktop;

/// <summary>The texture units; each feeds the shaders' sampler of the same name.</summary>
internal enum TextureSlot
{
    Picture,
    ShadowMap,
    Ripples,
    Clouds,
    Mirror,
    SceneDepth,
}
