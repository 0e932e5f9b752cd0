/*
 * Fans flattened sausages out from one root, which is taken from the spine on the tail half and
 * from the outline of the back elsewhere.
 */
namespace Murrel.Content;

/// <summary>A fan of feathers at a share of the way from the crown (0) to the tail's tip (1).</summary>
public sealed record Plume(float Place, int Count, float Length) : Feature
{
    private const float Spread = 24;

    internal override void Trim(Trimmer trimmer)
    {
        var onTail = Place > 0.5f;
        var root = onTail ? trimmer.Anatomy.Spine.At(Place).Centre : Ridge.Outline(trimmer.Anatomy).At(Place);
        var middle = onTail ? trimmer.Anatomy.Spine.At(Place).Tailward : new Vector3(0, 1, -0.3f).Normalized;
        var flat = Vector3.Cross(middle, Vector3.UnitX);
        for (var i = 0; i < Count; i++)
        {
            // Counts from the middle: three feathers have steps -1, 0 and 1, so they lean -24, 0
            // and 24 degrees and are 1.05, 1.2 and 1.05 lengths long.
            var step = i - (Count - 1) / 2f;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(step * Spread));
            var reach = (middle * cos + Vector3.UnitX * sin) * Length * (1.2f - 0.15f * MathF.Abs(step));
            // Starts a quarter of the reach behind the root, so that no gap shows at the body, and
            // shifts outer feathers off the middle one's plane.
            var start = root - reach * 0.25f + flat * MathF.Abs(step) * 0.02f;
            Vector4[] quill = [new(start, Length * 0.06f), new(start + reach * 0.55f, Length * 0.16f),
                new(start + reach + flat * Length * 0.25f, Length * 0.2f)];
            var feather = trimmer.Sausage(quill, thinness: 0.5f, flat: flat, colour: i % 2 == 0 ? Color.White : new Color(1, 0.8f, 0.7f));
            trimmer.Add(feather, Swatch.Accent, trimmer.Anatomy.BonesAt(root));
        }
    }
}
