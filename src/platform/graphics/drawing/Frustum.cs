/*
 * Turns a view-projection matrix into six inward-facing planes once, in the constructor, then
 * tests boxes against them one plane at a time.
 */
using System.Runtime.CompilerServices;

namespace Murrel.Platform;

/// <summary>The six planes round what a view shows.</summary>
public struct Frustum
{
    private Planes planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            // Clip space keeps -w <= x <= w, so a point inside has a dot product of at least 0
            // with both sums.
            planes[2 * axis] = columns.W + columns[axis];
            planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only for a box that lies wholly outside.</summary>
    public readonly bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        foreach (var plane in planes)
        {
            // Adding the reach tests the box's corner farthest along the plane's normal.
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
