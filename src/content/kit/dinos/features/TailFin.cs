/*
 * Sticks a flattened sausage on each side of the spine's last station, both moving with the last
 * tail bone.
 */
namespace Murrel.Content;

/// <summary>Two soft lobes at the tip of the tail.</summary>
public sealed record TailFin(float Size) : Feature
{
    internal override void Trim(Trimmer trimmer)
    {
        var end = trimmer.Anatomy.Spine.At(1);
        foreach (var side in Side.Both)
        {
            // The 0.8 sideways against 1 tailward splays each lobe about 39 degrees from the
            // tail's line.
            var reach = (end.Tailward + side.Of(Vector3.UnitX) * 0.8f).Normalized * Size * 1.4f;
            var root = end.Centre - reach * 0.2f;
            var lobe = trimmer.Sausage([new(root, Size * 0.25f), new(root + reach, Size * 0.5f)], thinness: 0.35f, flat: end.Back);
            trimmer.Add(lobe, Swatch.Accent, Bone.Tail4);
        }
    }
}
