namespace Murrel.Content;

/// <summary>The features that all the little animals share.</summary>
internal static class ToyFaces
{
    extension(MeshBuilder m)
    {
        /// <summary>A pair of big eyes, given the right one's centre, which look <paramref name="outward"/> degrees to the sides.</summary>
        public MeshBuilder Eyes(Vector3 right, float radius, float outward = 8) => m.Mirrored(() =>
        {
            using (m.At(right, new(0, outward, 0), radius))
            {
                m.Ball(Vector3.Zero, 1, Palette.Snow, 9)
                    .Ball(new(0, 0, 0.62f), new Vector3(0.62f, 0.68f, 0.45f), Palette.Ink, 8)
                    .Ball(new(0.2f, 0.28f, 0.98f), 0.17f, Color.White, 5);
            }
        });

        /// <summary>Eyes that look along -z, at a camera in its usual place. A scowl, in degrees, gives them brows.</summary>
        public MeshBuilder Stare(Vector3 right, float radius, float? scowl = null)
        {
            using (m.At(right with { X = 0 }, Rotations.Yaw(180), new(1, 1, 0.7f)))
            {
                m.Eyes(Vector3.Right * right.X, radius, outward: 0);
                return scowl is not { } slant ? m : m.Mirrored(() =>
                {
                    using (m.At(new(right.X, 0.95f * radius, 0.6f * radius), new(0, 0, slant), radius))
                        m.Box(Vector3.Zero, new(2.3f, 0.5f, 0.8f), Palette.Ink, 0);
                });
            }
        }

        /// <summary>
        /// A line that curves up at its ends by <paramref name="lift"/>, and back round a face by <paramref name="depth"/>.
        /// </summary>
        public MeshBuilder Smile(Vector3 middle, float halfWidth, float lift, float depth) => m.Tube(
            [middle + new Vector3(-halfWidth, lift, -depth), middle, middle + new Vector3(halfWidth, lift, -depth)], 0.014f, 0.014f,
                Palette.Ink, 4);

        public MeshBuilder Cheeks(Vector3 right, float radius) =>
            m.Mirrored(() => m.Ball(right, new Vector3(1, 0.7f, 0.6f) * radius, Palette.Pink, 6));

        /// <summary>An ellipsoid turned by Euler degrees: a wing, a fin, an ear.</summary>
        public MeshBuilder Petal(Vector3 center, Vector3 radii, Vector3 turn, Paint paint, int sides = 9)
        {
            using (m.At(center, turn))
                return m.Ball(Vector3.Zero, radii, paint, sides);
        }
    }

    /// <summary>One colour, with another on the front and underside.</summary>
    public static Paint Bellied(Color back, Color belly) =>
        new((_, normal) => Maths.Lerp(back, belly, Maths.SmoothRamp(0.55f, 0.8f, 0.6f * normal.Z - 0.8f * normal.Y)));
}
