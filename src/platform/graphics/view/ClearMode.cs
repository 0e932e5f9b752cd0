namespace Murrel.Platform;

/// <summary>What a camera shows behind everything.</summary>
public enum ClearMode
{
    /// <summary>The scene's skybox, or the background colour when it has none.</summary>
    Skybox,
    SolidColor,

    /// <summary>Whatever earlier cameras drew.</summary>
    DepthOnly,
}
