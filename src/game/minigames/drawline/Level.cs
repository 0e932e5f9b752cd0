namespace Murrel.Game.GameDrawLine;

/// <summary>One puzzle: the pairs of dots that are to be joined.</summary>
public sealed class Level : IShared
{
    /// <summary>Whether a list of levels shows this one unfolded.</summary>
    public bool showLevel { get; init; }

    /// <summary>Each dot wears the number of its pair.</summary>
    public bool showPairsNumber { get; init; } = true;

    public List<DotsPair> dotsPairs { get; init; } = [];

    /// <summary>A dot's cell: row × columns + column.</summary>
    public readonly record struct Dot(int index);

    /// <summary>Two dots that belong together. The game colours them from its own table, not by the colours here.</summary>
    public sealed record DotsPair(Dot firstDot, Dot secondDot)
    {
        public bool showPair { get; init; } = true;

        public bool applyColorOnSprite { get; init; } = true;

        public Sprite? sprite { get; init; }

        /// <summary>What a dot shows once it is joined.</summary>
        public Sprite? connectSprite { get; init; }

        public Color color { get; init; } = Color.Red;

        public Color lineColor { get; init; }
    }
}
