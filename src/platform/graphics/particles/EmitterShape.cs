namespace Murrel.Platform;

/// <summary>Where particles start and which way they fly, in the emitter's space. The object's scale stretches the shape.</summary>
public readonly struct EmitterShape
{
    private readonly Kind kind;
    private readonly Vector3 size;
    private readonly float angle;

    private EmitterShape(Kind kind, Vector3 size, float angle = 0) => (this.kind, this.size, this.angle) = (kind, size, angle);

    private enum Kind
    {
        Sphere,
        Dome,
        Cone,
        Box,
        Ring,
    }

    /// <summary>From within a ball, outward.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(Kind.Sphere, new(radius));

    /// <summary>From within the upper half of a ball, outward.</summary>
    public static EmitterShape Dome(float radius = 0) => new(Kind.Dome, new(radius));

    /// <summary>From a level disc, upward within an angle (in degrees) of the vertical.</summary>
    public static EmitterShape Cone(float angle, float radius = 0) => new(Kind.Cone, new(radius), angle);

    /// <summary>From within a box, upward within an angle of the vertical; give a negative speed for rain.</summary>
    public static EmitterShape Box(Vector3 size, float angle = 0) => new(Kind.Box, size, angle);

    /// <summary>From the edge of a level circle, outward and raised by an angle.</summary>
    public static EmitterShape Ring(float radius, float angle = 0) => new(Kind.Ring, new(radius), angle);

    internal (Vector3 Position, Vector3 Direction) Draw()
    {
        var (sin, cos) = float.SinCosPi(Between(-1, 1));
        var outward = new Vector3(cos, 0, sin);
        var (sinAngle, cosAngle) = float.SinCos(float.DegreesToRadians(angle));
        var direction = Raised(outward, kind switch
        {
            Kind.Sphere => Between(-1, 1),
            Kind.Dome => Between(0, 1),
            Kind.Ring => sinAngle,
            _ => Between(cosAngle, 1),
        });
        var place = kind switch
        {
            Kind.Cone => outward * MathF.Sqrt(Between(0, 1)),
            Kind.Box => new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1)) / 2,
            Kind.Ring => outward,
            _ => direction * MathF.Cbrt(Between(0, 1)),
        };
        return (place * size, direction);
    }

    private static float Between(float min, float max) => Rng.Looks.Range(min, max);

    private static Vector3 Raised(Vector3 outward, float height) => outward * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
}
