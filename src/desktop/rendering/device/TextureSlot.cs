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

    /// <summary>Read by no shader: where new textures are set up without displacing one in use.</summary>
    Spare,
}
