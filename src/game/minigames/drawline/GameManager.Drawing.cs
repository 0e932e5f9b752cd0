/*
 * Turns the pointer's movement into lines. FollowPointer runs each frame of play, and RayCast
 * finds the cell under the pointer and passes it on as a press or a move. Extend adds a cell to a
 * line, Erase empties a line, and Release ends the drawing. While a line is drawn, currentLine
 * holds it and previousGridCell is its last cell. Joining a pair leads to the check for a won
 * level.
 */
namespace Murrel.Game.GameDrawLine;

// Drawing, cutting back and erasing lines with the pointer. A line exists only joined, or while it is being drawn.
public sealed partial class GameManager
{
    private SceneObject draggingElement = null!;
    private Line? currentLine;
    private GridCell? currentGridCell;
    private GridCell? previousGridCell;
    private bool drawDraggingElement;

    public enum ClickType { Began, Moved, Ended }

    /// <summary>A line has been begun at the dot in this cell.</summary>
    public event Action<GridCell>? Began;

    public event Action<Line>? Joined;

    /// <summary>Raised while the line is still there.</summary>
    public event Action<Line>? Erasing;

    /// <summary>Of the cells under a joined line, and of the mark.</summary>
    public float gridCellTopBackgroundAlpha { get; init; } = 0.5f;

    public float gridLineZPosition { get; init; } = -2;

    public float draggingElementZPosition { get; init; }

    /// <summary>A step of a line.</summary>
    public AudioClip? waterBubbleSFX { get; init; }

    public AudioClip? levelLockedSFX { get; init; }

    public AudioClip? connectedSFX { get; init; }

    /// <summary>A line is being drawn.</summary>
    public bool clickMoving => currentLine != null;

    private SpriteRenderer draggingElementSpriteRenderer => draggingElement.Require<SpriteRenderer>();

    private ParticleEmitter? ColorsEffect => draggingElement.FindChild(nameof(ColorsEffect))?.Get<ParticleEmitter>();

    private void FollowPointer()
    {
        var point = PlayerCamera.ScreenToWorld(Input.PointerPosition).XY;

        // A press on a panel must not draw on the board behind it.
        if (Input.PointerWentDown && !Widgets.IsPointerOverAny)
            RayCast(point, ClickType.Began);
        // Comes before the move below, so that the frame in which the pointer lifts adds no cell.
        if (Input.PointerWentUp)
            Release(currentLine);
        if (clickMoving)
            RayCast(point, ClickType.Moved);

        draggingElementSpriteRenderer.Enabled = drawDraggingElement;
        if (drawDraggingElement)
            draggingElement.Position = new(point, draggingElementZPosition);
    }

    private void RayCast(Vector2 point, ClickType click)
    {
        // Off the cells nothing changes: a line being drawn waits at its last cell.
        if (Physics2D.OverlapPoint(point) is not { Object.Tag: GridCell.Tag } hit)
            return;

        (currentGridCell, drawDraggingElement) = (hit.Object.Require<GridCell>(), true);
        if (click == ClickType.Began)
            GridCellClickBegan(currentGridCell);
        else
            GridCellClickMoved(currentGridCell, previousGridCell!, currentLine!);
    }

    private void GridCellClickBegan(GridCell cell)
    {
        previousGridCell = cell;
        ColorsEffect?.Play();
        if (cell.currentlyUsed && gridLines[cell.gridLineIndex] is { completedLine: true } joined)
        {
            // Release spares a completed line, so the mark of completion must go first. Pressing
            // any cell of a joined line thus erases all of it.
            joined.completedLine = false;
            Release(joined);
        }
        else if (!cell.currentlyUsed && !cell.isEmpty)
        {
            // A free cell with a dot begins its pair's line, and the mark takes that pair's
            // colour.
            draggingElementSpriteRenderer.Color = cell.topBackgroundColor.WithAlpha(gridCellTopBackgroundAlpha);
            currentLine = gridLines[cell.gridLineIndex];
            Extend(currentLine, cell);
            Began?.Invoke(cell);
        }
    }

    private void GridCellClickMoved(GridCell cell, GridCell from, Line line)
    {
        // Only the four neighbours of the line's last cell count. After a diagonal or a skipped
        // cell the line waits until the pointer is next to its end again.
        if (!from.OneOfAdjacents(cell.index))
            return;

        if (cell.currentlyUsed && cell.gridLineIndex == from.gridLineIndex)
        {
            // Moving onto the line's own cells cuts it back to there: path 3, 4, 5 with the
            // pointer on 4 becomes 3, 4. A loop is cut off where it closes.
            line.RemoveElements(cell.index);
            previousGridCell = cell;
            return;
        }

        // Another pair's line gives way whole, which also frees this cell for the checks below.
        if (cell.currentlyUsed)
            Erase(gridLines[cell.gridLineIndex]);
        // A cell with a dot takes the line only if it is the partner; other dots block it.
        if (cell.isEmpty)
            Step(line, from, cell);
        else if (cell.index == from.tragetIndex)
            Join(line, cell);
    }

    /// <summary>
    /// The new cell inherits the pair, target and colour of the one before, so they travel with the
    /// line from its first dot.
    /// </summary>
    private void Step(Line line, GridCell from, GridCell cell)
    {
        // The line climbs a scale as it grows.
        const float PitchPerStep = 0.06f;
        (cell.gridLineIndex, cell.tragetIndex, cell.topBackgroundColor) = (from.gridLineIndex, from.tragetIndex, from.topBackgroundColor);
        Extend(line, cell);
        // The path already counts the new cell, so the first step from a dot sounds at 1 + 0.06 ×
        // 2 = 1.12.
        PlayEffect(waterBubbleSFX, 1 + PitchPerStep * line.path.Count);
        previousGridCell = cell;
    }

    private void Join(Line line, GridCell target)
    {
        Extend(line, target);
        line.completedLine = true;
        foreach (var index in line.path)
        {
            var cell = gridCells[index];
            cell.ShowDot(joined: true);
            (cell.Background.Color, cell.Background.Enabled) = (cell.topBackgroundColor.WithAlpha(gridCellTopBackgroundAlpha), true);
        }

        PlayEffect(connectedSFX);
        // Given null, as there is nothing to erase. The drawing is over before Joined is raised
        // and the level checked, so handlers find clickMoving false.
        Release(null);
        Joined?.Invoke(line);
        CheckLevelComplete();
    }

    private void Extend(Line line, GridCell cell)
    {
        cell.currentlyUsed = true;
        // Path and points must grow together, because RemoveElements takes one from each for every
        // cell it cuts.
        line.path.Add(cell.index);
        line.AddPoint(cell.Object.Position with { Z = gridLineZPosition });
    }

    private void Release(Line? line)
    {
        HideMark();
        // An unfinished line is erased here; a joined one stays.
        if (line is { completedLine: false })
            Erase(line);
        (currentLine, currentGridCell, previousGridCell) = (null, null, null);
    }

    private void Erase(Line line)
    {
        Erasing?.Invoke(line);
        line.ClearPath();
    }

    private void HideMark()
    {
        drawDraggingElement = draggingElementSpriteRenderer.Enabled = false;
        ColorsEffect?.Stop();
    }

    private void PlayEffect(AudioClip? clip, float pitch = 1)
    {
        // Without an effects source nothing sounds; with one, only its volume is used.
        if (effectsAudioSource != null)
            Audio.Play(clip, effectsAudioSource.Volume, pitch);
    }
}
