namespace Murrel.Content;

/// <summary>Darkens the creases of a sculpture, where little of the sky can reach.</summary>
internal static class Occlusion
{
    private const int Probes = 4;

    /// <summary>Warm rather than grey, so that creases look like soft vinyl and not like dirt.</summary>
    private static readonly Color Crease = new(0.62f, 0.52f, 0.56f);

    public static Color Shade(Sculpture sculpture, ShellVertex vertex, Color colour, float reach)
    {
        var hidden = 0f;
        for (var probe = 1; probe <= Probes; probe++)
        {
            var height = reach * probe / Probes;
            hidden += Math.Clamp(1 - sculpture.Distance(vertex.Position + vertex.Normal * height) / height, 0, 1);
        }

        return colour * Maths.Lerp(Color.White, Crease, hidden / Probes * 1.2f);
    }
}
