using SkiaSharp;

namespace Murrel.Content.Home;

/// <summary>Draws a toy as a sticker for a button. It needs no drawing device, so it is made with the other assets.</summary>
public static class ToyPicture
{
    private const int Pixels = 256;
    private const float Fill = 0.86f;
    private const float Outline = 7;
    private const float SeenFromAbove = 14;

    private static readonly Vector3 ToLight = new Vector3(-0.4f, 0.7f, -0.6f).Normalized;

    public static Sprite Of(Toy toy)
    {
        var builder = new MeshBuilder();
        using (builder.At(Vector3.Zero, Rotations.Euler(-SeenFromAbove, 0, 0) * Rotations.Yaw(toy.BestSide), Vector3.One))
            toy.Model(builder);

        using var picture = Rasterise(builder.Build()).ToImage();
        return new(Texture.Painted(Pixels, Pixels, canvas =>
        {
            using var white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
            using var edge = new SKPaint { ColorFilter = white };
            for (var degrees = 0; degrees < 360; degrees += 20)
            {
                canvas.DrawImage(picture, Outline * Maths.SinDegrees(degrees), Outline * Maths.CosDegrees(degrees),
                    SKSamplingOptions.Default, edge);
            }

            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        }));
    }

    private static Texture Rasterise(Mesh mesh)
    {
        var texture = new Texture(Pixels, Pixels);
        var nearest = Enumerable.Repeat(float.MaxValue, Pixels * Pixels).ToArray();
        var scale = Fill * Pixels / MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Y);
        var points = Array.ConvertAll(mesh.Positions, point => (point - mesh.Bounds.Center) * scale + new Vector3(Pixels / 2));
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (points[corners[0]], points[corners[1]], points[corners[2]]);
            var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            for (var y = (int)low.Y; y <= high.Y; y++)
            {
                for (var x = (int)low.X; x <= high.X; x++)
                {
                    var pixel = new Vector3(x, y, 0);
                    var shares = new Vector3(Area(pixel, b, c), Area(a, pixel, c), Area(a, b, pixel)) / Area(a, b, c);
                    var depth = Vector3.Dot(shares, new(a.Z, b.Z, c.Z));
                    if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < nearest[y * Pixels + x])
                    {
                        nearest[y * Pixels + x] = depth;
                        texture.SetPixel(x, y,
                            Lit(mesh, corners[0]) * shares.X + Lit(mesh, corners[1]) * shares.Y + Lit(mesh, corners[2]) * shares.Z);
                    }
                }
            }
        }

        return texture;
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;

    private static Color Lit(Mesh mesh, int vertex)
    {
        var facing = Vector3.Dot(mesh.Normals[vertex], ToLight);
        return mesh.Colors[vertex].WithAlpha(1).Darker(0.16f * (1 - facing)).Lighter(0.3f * Maths.SmoothRamp(0.85f, 1, facing));
    }
}
