namespace VYN.World.Objects;

/// <summary>
/// Where an effect appears: at its fixed offset, in a level disc, or in that disc raised by a random height or also sunk by one.
/// </summary>
public enum RandomOffsetType { EXACT, CIRCLE, HEMISPHERE, SPHERE }

/// <summary>The meaning of each <see cref="RandomOffsetType"/>.</summary>
public static class RandomOffsets
{
    public static Vector3 Draw(this RandomOffsetType type, Vector3 exact, float radius)
    {
        if (type == RandomOffsetType.EXACT)
            return exact;
        if (radius <= 0)
            return Vector3.Zero;
        return radius * Rng.Rules.InsideCircle().AtHeight(type switch
        {
            RandomOffsetType.HEMISPHERE => Rng.Rules.Value(),
            RandomOffsetType.SPHERE => Rng.Rules.Spread(1),
            _ => 0,
        });
    }
}
