namespace Murrel.Platform;

/// <summary>The plain shapes, centred on the origin. Each is one metre across; the cylinder and the capsule are two high.</summary>
public static class Primitives
{
    private const int Slices = 24;
    private const int StepsPerQuarter = 6;
    private const float Radius = 0.5f;

    public static Mesh Cube { get; } =
        Faces("Cube", Radius, Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back);

    /// <summary>Upright, and seen by a camera that looks along +z.</summary>
    public static Mesh Quad { get; } = Faces("Quad", 0, -Vector3.UnitZ);

    /// <summary>Level, and seen from above.</summary>
    public static Mesh Plane { get; } = Faces("Plane", 0, Vector3.UnitY);

    public static Mesh Sphere { get; } = Turned("Sphere", [.. Quarter(-1, 0), .. Quarter(0, 0).Skip(1)]);

    public static Mesh Capsule { get; } = Turned("Capsule", [.. Quarter(-1, -Radius), .. Quarter(0, Radius)]);

    public static Mesh Cylinder { get; } = Turned("Cylinder",
    [
        (new(0, -1), -Vector2.UnitY), (new(Radius, -1), -Vector2.UnitY), (new(Radius, -1), Vector2.UnitX),
        (new(Radius, 1), Vector2.UnitX), (new(Radius, 1), Vector2.UnitY), (new(0, 1), Vector2.UnitY),
    ]);

    public static Mesh MeshOf(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Sphere => Sphere,
        PrimitiveShape.Capsule => Capsule,
        PrimitiveShape.Cylinder => Cylinder,
        PrimitiveShape.Cube => Cube,
        PrimitiveShape.Plane => Plane,
        _ => Quad,
    };

    /// <summary>An object that shows the shape. It has no collider, and stands outside the scene until it is added.</summary>
    public static SceneObject Create(PrimitiveShape shape, Material? material = null)
    {
        var made = new SceneObject(shape.ToString());
        made.Add(new MeshRenderer(MeshOf(shape), material));
        return made;
    }

    private static Mesh Faces(string name, float distance, params Vector3[] normals)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        int[] triangles = [0, 1, 2, 0, 2, 3];
        return new()
        {
            Name = name,
            Positions = [.. normals.SelectMany(normal => corners.Select(corner => CornerOf(normal, corner)))],
            Normals = [.. normals.SelectMany(normal => corners.Select(_ => normal))],
            Uvs = [.. normals.SelectMany(_ => corners)],
            Indices = [.. normals.SelectMany((_, face) => triangles.Select(corner => face * corners.Length + corner))],
        };

        Vector3 CornerOf(Vector3 normal, Vector2 uv)
        {
            var up = normal.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            return normal * distance + Vector3.Cross(normal, up) * (uv.X - 0.5f) + up * (uv.Y - 0.5f);
        }
    }

    /// <summary>A quarter circle of a profile, starting at the bottom (-1) or at the side (0).</summary>
    private static IEnumerable<(Vector2 Point, Vector2 Normal)> Quarter(int start, float height) =>
        from step in Enumerable.Range(0, StepsPerQuarter + 1)
        let angle = (start + (float)step / StepsPerQuarter) / 2
        let normal = new Vector2(float.CosPi(angle), float.SinPi(angle))
        select (normal * Radius + new Vector2(0, height), normal);

    /// <summary>Turns a profile, given from bottom to top, about the vertical.</summary>
    private static Mesh Turned(string name, (Vector2 Point, Vector2 Normal)[] profile)
    {
        const int Around = Slices + 1;
        var grid = Enumerable.Range(0, profile.Length * Around).Select(i => (row: i / Around, slice: i % Around)).ToArray();
        int[] cell = [0, Around, Around + 1, 0, Around + 1, 1];
        return new()
        {
            Name = name,
            Positions = [.. grid.Select(at => Swept(profile[at.row].Point, at.slice))],
            Normals = [.. grid.Select(at => Swept(profile[at.row].Normal, at.slice))],
            Uvs = [.. grid.Select(at => new Vector2((float)at.slice / Slices, at.row / (profile.Length - 1f)))],
            Indices = grid.Where(at => at.row < profile.Length - 1 && at.slice < Slices)
                .SelectMany(at => cell.Select(corner => at.row * Around + at.slice + corner)).ToArray(),
        };

        static Vector3 Swept(Vector2 point, int slice) =>
            new(-point.X * float.SinPi(2f * slice / Slices), point.Y, point.X * float.CosPi(2f * slice / Slices));
    }
}
