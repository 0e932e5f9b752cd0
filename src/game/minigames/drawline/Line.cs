namespace Murrel.Game.GameDrawLine;

/// <summary>The line of one pair: the cells that it runs through, and a piece for each step between two of them.</summary>
public sealed class Line : Component
{
    public const string Tag = "GridLine";

    private readonly List<Vector3> points = [];
    private readonly List<LineRenderer> linePieces = [];
    private Material? lineMaterial;

    /// <summary>The template of a piece.</summary>
    public required SceneObject linePiecePrefab { get; init; }

    public Texture? lineTexture { get; init; }

    public float lineWidth { get; private set; }

    public int numberOfPoints => points.Count;

    /// <summary>Its cells, from the dot where it was begun.</summary>
    public List<int> path { get; } = [];

    /// <summary>It joins its two dots.</summary>
    public bool completedLine { get; set; }

    /// <summary>The number of its pair.</summary>
    public int index { get; set; }

    public void SetColor(Color lineColor) => (lineMaterial ??= Material.Flat(lineTexture)).Color = lineColor;

    public void SetWidth(float lineWidth) => this.lineWidth = lineWidth;

    public int GetFirstPathElement() => path is [var first, ..] ? first : GridCell.None;

    public int GetLastPathElement() => path is [.., var last] ? last : GridCell.None;

    public void AddPoint(Vector3 point)
    {
        if (points.Contains(point))
            return;

        points.Add(point);
        if (points is [.., var previous, _])
            AddPiece(previous, point);
    }

    public void ClearPath()
    {
        RemoveElements(GridCell.None);
        completedLine = false;
    }

    /// <summary>Cuts the line back until it ends in a cell.</summary>
    public void RemoveElements(int cellIndex)
    {
        while (path is [.., var last] && last != cellIndex)
        {
            ResetGridCell(GameManager.gridCells[last]);
            path.RemoveAt(path.Count - 1);
            points.RemoveAt(points.Count - 1);
            if (linePieces is [.., var piece])
            {
                piece.Object.Destroy();
                linePieces.Remove(piece);
            }
        }
    }

    private static void ResetGridCell(GridCell cell)
    {
        cell.Reset();
        cell.ShowDot(joined: false);
        (cell.Background.Color, cell.Background.Enabled) = (Color.White, false);
    }

    /// <summary>A piece overshoots both its points by half the width, so that the pieces overlap at the corners.</summary>
    private void AddPiece(Vector3 from, Vector3 to)
    {
        var piece = linePiecePrefab.Clone(Object.Position, Quaternion.Identity, Object).Require<LineRenderer>();
        var overshoot = (to - from).Normalized * lineWidth / 2;
        piece.Object.Name = $"LinePiece-[{numberOfPoints - 2},{numberOfPoints - 1}]";
        (piece.Material, piece.Width) = (lineMaterial, lineWidth);
        piece.Points.AddRange(from - overshoot, to + overshoot);
        linePieces.Add(piece);
    }
}
