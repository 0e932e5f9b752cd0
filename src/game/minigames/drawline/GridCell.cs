namespace Murrel.Game.GameDrawLine;

/// <summary>A square of the grid, which may hold a dot and may be used by a line.</summary>
public sealed class GridCell : Component
{
    public const string Tag = "GridCell", ContentTag = "GridCellContent";
    public const string BackgroundName = "background";
    public const int None = -1;

    private readonly List<int> adjacents = [];

    /// <summary>The colour of the pair whose line uses it.</summary>
    public Color topBackgroundColor { get; set; }

    public bool currentlyUsed { get; set; }

    /// <summary>It holds no dot.</summary>
    public bool isEmpty { get; set; } = true;

    public int index { get; set; }

    /// <summary>The cell of the dot that a line through here is making for.</summary>
    public int tragetIndex { get; set; } = None;

    public int gridLineIndex { get; set; } = None;

    /// <summary>The pair of its dot.</summary>
    public int elementPairIndex { get; set; } = None;

    /// <summary>What shows its dot, if it has one.</summary>
    public SpriteRenderer? Dot => Object.ChildTagged(ContentTag)?.Get<SpriteRenderer>();

    public SpriteRenderer Background => Object.FindChild(BackgroundName)!.Require<SpriteRenderer>();

    public void DefineAdjacents(int row, int column)
    {
        foreach (var (r, c) in (ReadOnlySpan<(int, int)>)[(row, column + 1), (row, column - 1), (row - 1, column), (row + 1, column)])
        {
            if (r >= 0 && r < GameManager.numberOfRows && c >= 0 && c < GameManager.numberOfColumns)
                adjacents.Add(r * GameManager.numberOfColumns + c);
        }
    }

    public bool OneOfAdjacents(int index) => adjacents.Contains(index);

    public void Reset()
    {
        currentlyUsed = false;
        if (isEmpty)
            tragetIndex = gridLineIndex = None;
    }

    /// <summary>Shows its dot, if it has one, joined or waiting.</summary>
    internal void ShowDot(bool joined)
    {
        if (isEmpty)
            return;

        var pair = GameManager.currentLevel!.dotsPairs[elementPairIndex];
        Dot!.Sprite = (joined ? pair.connectSprite : null) ?? pair.sprite ?? Mission.wantedMission!.levelsManagerComponent.defaultSprite;
    }
}
