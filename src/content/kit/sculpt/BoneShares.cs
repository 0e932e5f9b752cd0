using System.Runtime.CompilerServices;

namespace Murrel.Content;

/// <summary>Arithmetic on the bone weights of vertices.</summary>
internal static class BoneShares
{
    private const int Slots = 4;

    /// <summary>The four heaviest of all the bones' weights, scaled to add up to 1. Uses the weights up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static BoneWeight Strongest(Span<float> weights)
    {
        Span<byte> bones = stackalloc byte[Slots];
        var shares = Vector4.Zero;
        for (var slot = 0; slot < Slots; slot++)
        {
            var heaviest = 0;
            for (var bone = 1; bone < weights.Length; bone++)
                heaviest = weights[bone] > weights[heaviest] ? bone : heaviest;

            (bones[slot], shares[slot], weights[heaviest]) = ((byte)heaviest, weights[heaviest], 0);
        }

        var total = Vector4.Sum(shares);
        return total > 0 ? new(bones[0], bones[1], bones[2], bones[3], shares / total) : BoneWeight.Single(0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float ShareOf(this in BoneWeight weight, int bone) =>
        (weight.Bone0 == bone ? weight.Weights.X : 0) + (weight.Bone1 == bone ? weight.Weights.Y : 0)
        + (weight.Bone2 == bone ? weight.Weights.Z : 0) + (weight.Bone3 == bone ? weight.Weights.W : 0);

    /// <summary>Roughly how differently two vertices move: 0 alike, 1 with no bone in common.</summary>
    public static float DifferenceFrom(this in BoneWeight weight, in BoneWeight other) =>
        MathF.Abs(weight.Weights.X - other.ShareOf(weight.Bone0));
}
