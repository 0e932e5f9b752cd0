/*
 * Builds a flat, tilted egg with a lobe at the end of each spoke, trims it at the bottom, adds it
 * to the clay on the head bone, and marks it in the accent colour with a belly-coloured spot on
 * each lobe.
 */
namespace Murrel.Content;

/// <summary>A scalloped shield behind the head; its radius is in skull radii.</summary>
public sealed record Frill(float Radius, int Scallops) : Feature
{
    private const float Sweep = 215;

    private static readonly Vector3 Centre = new(0, 0.3f, -0.42f);
    private static readonly Vector3 Rake = new(-20, 0, 0);

    internal override void Model(Anatomy anatomy)
    {
        var head = anatomy.Plan.Head;
        var shield = new Sculpture().Add(head.Egg(new(Centre, new(Radius, Radius * 0.95f, 0.2f)), Rake));
        var lobe = Radius * 2.1f / Scallops;
        foreach (var spoke in Spokes())
            shield.Add(head.Egg(new(Centre + spoke * (Radius - lobe * 0.45f), new(lobe, lobe, 0.15f)), Rake), 0.03f);

        // Cut away below the cheeks, where it would be in the shoulders.
        var hem = head.At(new(0, -0.55f, 0)).Y;
        // The negated minimum is a smooth maximum: it keeps what is both inside the shield and
        // above the hem.
        var frill = new Shape(p => -Shape.SmoothMin(-shield.Distance(p), p.Y - hem, 0.1f), head.At(Centre), (Radius + lobe) * head.Size);
        anatomy.Clay.Add(frill, 0.05f, bones: Anatomy.To(Bone.Head));
        anatomy.Marks.Add((frill.Grown(0.03f).Without(anatomy.Face.Solid.Grown(0.035f)), Swatch.Accent));
        anatomy.Marks.AddRange(Spokes().Select(spoke =>
            (head.Egg(new(Centre + spoke * (Radius - lobe * 0.45f), new(lobe * 0.42f, lobe * 0.42f, 0.6f)), Rake), Swatch.Belly)));
    }

    /// <summary>
    /// Spreads the spokes evenly about straight up: five scallops stand at -107.5, -53.75, 0, 53.75
    /// and 107.5 degrees. Needs at least two, as it divides by Scallops - 1.
    /// </summary>
    private IEnumerable<Vector3> Spokes() => Enumerable.Range(0, Scallops)
        .Select(i => Rotations.Euler(Rake + Vector3.UnitZ * Sweep * (i / (Scallops - 1f) - 0.5f)) * Vector3.UnitY);
}
