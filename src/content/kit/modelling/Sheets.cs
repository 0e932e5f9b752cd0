namespace Murrel.Content;

/// <summary>The grid of points that every shape of the <see cref="MeshBuilder"/> is bent from.</summary>
internal static class Sheets
{
    private const float WeldsPerMetre = 1e4f;

    /// <summary>Points that coincide, at a seam or a pole, share their normal; triangles without area are left out.</summary>
    public static Mesh Grid(int columns, int rows, Func<int, int, Vector3> pointAt, Func<int, int, Vector3>? normalAt = null)
    {
        var cells =
            (from row in Enumerable.Range(0, rows + 1) from column in Enumerable.Range(0, columns + 1) select (column, row)).ToArray();
        var positions = Array.ConvertAll(cells, cell => pointAt(cell.column, cell.row));
        var spots = Array.ConvertAll(positions, point => Vector3.Round(point * WeldsPerMetre) + Vector3.Zero);
        var indices = Triangles(columns, rows).Where(corners => corners.DistinctBy(corner => spots[corner]).Count() == 3).SelectMany(c => c)
            .ToArray();
        return new()
        {
            Positions = positions,
            Indices = indices,
            Uvs = Array.ConvertAll(cells, cell => new Vector2((float)cell.column / columns, (float)cell.row / rows)),
            Normals = normalAt is null
                ? WeldedNormals(positions, spots, indices)
                : Array.ConvertAll(cells, cell => normalAt(cell.column, cell.row)),
        };
    }

    /// <summary>A point of the smooth line through all the knots; <paramref name="t"/> runs from 0 to 1.</summary>
    public static Vector3 Spline(IReadOnlyList<Vector3> knots, float t)
    {
        var place = t * (knots.Count - 1);
        var index = Math.Min((int)place, knots.Count - 2);
        var (from, to, s) = (knots[index], knots[index + 1], place - index);
        var leaving = index > 0 ? (to - knots[index - 1]) / 2f : to - from;
        var arriving = index + 2 < knots.Count ? (knots[index + 2] - from) / 2f : to - from;
        return Maths.Lerp(from, to, s * s * (3f - 2f * s)) + s * (1f - s) * (leaving * (1f - s) - arriving * s);
    }

    private static IEnumerable<int[]> Triangles(int columns, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = row * (columns + 1) + column;
                var above = corner + columns + 1;
                yield return [corner, above, corner + 1];
                yield return [corner + 1, above, above + 1];
            }
        }
    }

    // Weighted by each corner's angle, so that the way a cell is cut in two does not skew the shading.
    private static Vector3[] WeldedNormals(Vector3[] positions, Vector3[] spots, int[] indices)
    {
        Dictionary<Vector3, Vector3> sums = [];
        for (var i = 0; i < indices.Length; i++)
        {
            var (triangle, corner) = (i - i % 3, indices[i]);
            var toNext = (positions[indices[triangle + (i + 1) % 3]] - positions[corner]).Normalized;
            var toLast = (positions[indices[triangle + (i + 2) % 3]] - positions[corner]).Normalized;
            sums[spots[corner]] = sums.GetValueOrDefault(spots[corner]) + Vector3.Cross(toNext, toLast).Normalized * toNext.AngleTo(toLast);
        }

        return Array.ConvertAll(spots, spot => sums.GetValueOrDefault(spot, Vector3.Up).Normalized);
    }
}
