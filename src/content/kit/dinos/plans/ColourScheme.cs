namespace Murrel.Content;

/// <summary>The markings on a dinosaur's back.</summary>
public enum Pattern
{
    Plain,
    Spots,
    Stripes,
    Diamonds,

    /// <summary>Big islands of the marking colour, like a giraffe's.</summary>
    Patches,

    /// <summary>Thin veins of the marking colour.</summary>
    Cracks,

    /// <summary>Bands of every colour from head to tail.</summary>
    Rainbow,
}

/// <summary>The plain colours of a scheme, by which trimmings and marks say what they are painted in.</summary>
public enum Swatch
{
    Body,
    Belly,
    Marking,

    /// <summary>Ridges, frills, wings and beaks.</summary>
    Accent,

    /// <summary>Claws and horns.</summary>
    Horn,
    Brow,

    /// <summary>For what has its own colour in every scheme: eyes, teeth, tongue.</summary>
    White,
}

/// <summary>A skin, which fits any body plan. Colours are given as 0xRRGGBB.</summary>
public sealed record ColourScheme(string Name, uint Body, uint Belly, uint Marking, uint Accent, Pattern Pattern)
{
    public uint Horn { get; init; } = 0xFFF6DF;

    public float Gloss { get; init; } = 0.36f;

    public bool Blushes { get; init; } = true;

    public Color this[Swatch swatch] => swatch switch
    {
        Swatch.Body => Color.Hex(Body),
        Swatch.Belly => Color.Hex(Belly),
        Swatch.Marking => Color.Hex(Marking),
        Swatch.Accent => Color.Hex(Accent),
        Swatch.Horn => Color.Hex(Horn),
        Swatch.Brow => Color.Hex(Body) * Color.Hex(Body) * new Color(0.55f, 0.55f, 0.6f),
        _ => Color.White,
    };
}
