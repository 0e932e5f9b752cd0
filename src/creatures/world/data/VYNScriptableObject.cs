namespace VYN.World.Objects;

/// <summary>The base of asset-like data, which copies of an object share.</summary>
public class VYNScriptableObject : IShared;
