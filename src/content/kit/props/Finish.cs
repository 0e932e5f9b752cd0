namespace Murrel.Content;

/// <summary>The materials that vertex-coloured props share, so that equal props are drawn together. Never alter one.</summary>
public static class Finish
{
    public static Material Vinyl => Material.Default;

    /// <summary>The cheapest to draw: for ground, rock and whatever fills much of the picture.</summary>
    public static Material Matt { get; } = new() { GathersSnow = true };

    public static Material Glossy { get; } = new() { Gloss = 0.6f, Rim = 0.3f };

    /// <summary>Glossy, and bright even in the shade.</summary>
    public static Material Treasure { get; } = new() { Gloss = 0.7f, Rim = 0.4f, Emission = new(0.22f, 0.22f, 0.22f) };

    /// <summary>Hardly shaded at all.</summary>
    public static Material Luminous { get; } = new() { Emission = new(0.22f, 0.22f, 0.22f), TakesFog = false };

    public static Material Tree { get; } = new() { Wind = 0.015f, Rim = 0.15f, GathersSnow = true };

    public static Material Fronds { get; } = new() { Wind = 0.025f, DoubleSided = true, GathersSnow = true };

    public static Material Undergrowth { get; } = new() { Wind = 0.1f, DoubleSided = true, GathersSnow = true };
}
