/*
 * Holds the rows, points and clock of one round. OnStart fills rows 0 to TopRow, and from then on
 * presses drive the game: BlockBehavior calls Announce, then for a right block sends MoveDown to
 * the blocks and calls OnBlockBreak, and for a wrong one calls OnGameOver. The clock waits for the
 * first right press, and OnFrame ends the round when it runs out.
 */
using Murrel.Game.Rocket;

namespace Murrel.Game.Blocks;

/// <summary>A minute of tapping the one right block of each row. Its blocks are its children, and are placed in its own frame.</summary>
public sealed class BlockManager : Component
{
    public const string ObjectName = "BlockCreator";
    public const float RoundSeconds = 61;
    public const int Columns = 3, TopRow = 5;
    public const float ColumnWidth = 2;

    private const float EntryHeight = 16;
    private const int PointsPerColor = 50;
    private const float ColorShare = 0.01f;
    private const int AdvertOdds = 10;
    private const float AdvertSeconds = 600;

    private SceneObject display = null!;
    private (int Seconds, string Text) shownTime = (-1, "");

    /// <summary>Raised for each block whose press counts, right or wrong, before it does.</summary>
    public event Action<BlockBehavior>? Tapped;

    public int pointsPerBlock { get; init; } = 1;

    public required IReadOnlyList<SceneObject> wrongBlocks { get; init; }

    public required IReadOnlyList<SceneObject> rightBlocks { get; init; }

    /// <summary>What one game in ten ends with.</summary>
    public required SceneObject adsPrefab { get; init; }

    /// <summary>What the others end with.</summary>
    public required SceneObject adsPrefabBanner { get; init; }

    public required IReadOnlyList<Color> colors { get; init; }

    public int currentPoints { get; private set; }

    /// <summary>The seconds that are left.</summary>
    public float currentTime { get; private set; } = RoundSeconds;

    public bool isGameOver { get; private set; }

    public bool started { get; private set; }

    public int currentColor { get; private set; }

    public SceneObject? ads { get; private set; }

    public void OnBlockBreak()
    {
        // Tested before the points are added: at one point a block, the presses that find 1, 51 or
        // 101 points step the colour.
        if (currentPoints % PointsPerColor == 1)
            currentColor = (currentColor + 1) % colors.Count;
        if (isGameOver)
            return;

        // No points yet means this is the first right press, which starts the clock and lets
        // blocks that are not initial answer.
        if (currentPoints == 0)
        {
            display.Send("CheckShowTutorial");
            started = true;
        }

        currentPoints += pointsPerBlock;
        display.Send("CurrentPoints", currentPoints);
        // The old rows have already moved down, so TopRow is free and the new row misses that
        // move. It appears at height 16 and slides to row 5.
        AddRow(TopRow, EntryHeight, isInitial: false);
    }

    public void OnGameOver()
    {
        if (isGameOver)
            return;

        (isGameOver, started) = (true, false);
        display.Send("TotalScore", currentPoints);
        ads = (Rng.Rules.Range(0, AdvertOdds) == 1 ? adsPrefab : adsPrefabBanner).Clone();
        ads.Destroy(AdvertSeconds);
        display.Send("ShowBestScore");
        display.Send("UpdateBestScore", (int)Score.OfferBest(Score.HopBestKey, currentPoints));
    }

    internal void Announce(BlockBehavior block) => Tapped?.Invoke(block);

    protected override void OnStart()
    {
        display = SceneParts.Find(SceneParts.Display);
        for (var row = 0; row <= TopRow; row++)
            AddRow(row, row, isInitial: true);
    }

    protected override void OnFrame()
    {
        if (isGameOver)
            return;

        if (started)
            currentTime -= Time.Delta;
        if (currentTime <= 0)
        {
            Log.Info("GameOver");
            OnGameOver();
        }
        else
        {
            display.Send("TimeLabel", TimeText());
        }

        var camera = Camera.Main!;
        camera.BackgroundColor = Maths.Lerp(camera.BackgroundColor, colors[currentColor], ColorShare);
    }

    private string TimeText()
    {
        // The fraction is cut off, so 60.9 shows as 01:00. The text is rebuilt only when the whole
        // second changes, and the initial -1 forces the first build.
        var seconds = (int)currentTime;
        if (seconds != shownTime.Seconds)
            shownTime = (seconds, $"{seconds / 60:00}:{seconds % 60:00}");
        return shownTime.Text;
    }

    private void AddRow(int row, float height, bool isInitial)
    {
        var right = Rng.Rules.Range(0, Columns);
        for (var column = 0; column < Columns; column++)
        {
            var block = Rng.Rules.Pick(column == right ? rightBlocks : wrongBlocks).CloneAsTemplate().Require<BlockBehavior>();
            (block.canBeBroken, block.startY, block.isInitial) = (column == right, row, isInitial);
            // Columns / 2 is a whole-number 1, so columns 0, 1 and 2 stand at x = -2, 0 and 2,
            // centred on the parent.
            block.Object.LocalPosition = new((column - Columns / 2) * ColumnWidth, height, 0);
            Object.AddChild(block.Object);
        }
    }
}
