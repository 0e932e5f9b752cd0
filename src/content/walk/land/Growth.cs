namespace Murrel.Content.Walk;

/// <summary>How one kind of tree, bush or rock is scattered.</summary>
/// <param name="Spacing">Metres from one to the next where they stand closest.</param>
/// <param name="Chance">How likely one is to stand at a spot.</param>
public sealed record Growth(Prop Prop, float Spacing, (float Least, float Most) Scale, Func<Spot, float> Chance)
{
    /// <summary>The radius, before scaling, within which it stops a walker; 0 for what is walked through.</summary>
    public float Girth { get; init; }

    /// <summary>Metres from which it is drawn roughly, and from which not at all.</summary>
    public (float Rough, float Gone) Sight { get; init; } = (20, 75);

    /// <summary>A few triangles that stand in for it far away.</summary>
    public Prop? Speck { get; init; }

    /// <summary>Its dot on the map, if it has one.</summary>
    public Color? OnMap { get; init; }

    /// <summary>It floats, at this height.</summary>
    public float? Afloat { get; init; }

    /// <summary>It rises from the foot of the cliff that it is on, as high as that, shoulder to shoulder with its like.</summary>
    public bool IsCrag { get; init; }

    public int Layer { get; init; }
}
