namespace Murrel.Platform;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => new(0);

    public static LayerMask All => new(~0);

    /// <summary>What a ray sees unless it is told otherwise.</summary>
    public static LayerMask DefaultRays => ~Of(Layers.IgnoreRaycast);

    /// <summary>Numbers that are no layer add nothing.</summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= layer is >= 0 and < Layers.Count ? 1 << layer : 0;
        return new(bits);
    }

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ^(LayerMask a, LayerMask b) => new(a.Bits ^ b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
