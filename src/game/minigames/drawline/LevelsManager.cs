namespace Murrel.Game.GameDrawLine;

/// <summary>The levels of the mission on its object, and the size of their grid.</summary>
public sealed class LevelsManager : Component
{
    public const int rowsLimit = 12, colsLimit = 12;

    /// <summary>For a pair without a sprite of its own.</summary>
    public Sprite? defaultSprite { get; init; }

    public bool createRandomColor { get; init; } = true;

    public int numberOfCols { get; init => field = Math.Clamp(value, 1, colsLimit); } = 5;

    public int numberOfRows { get; init => field = Math.Clamp(value, 1, rowsLimit); } = 5;

    public List<Level> levels { get; init; } = [];
}
