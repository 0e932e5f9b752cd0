namespace VYN.World;

/// <summary>The base of the components of which a scene has one: the register and the environment.</summary>
public class VYNWorldSingleton : VYNWorldBehaviour
{
    /// <summary>The first of any kind.</summary>
    public static VYNWorldSingleton? Instance => SceneSingleton<VYNWorldSingleton>.Instance;
}
