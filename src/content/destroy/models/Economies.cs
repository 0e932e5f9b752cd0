namespace Murrel.Content.Destroy;

/// <summary>Savings for the distant form of a model, of which a street shows hundreds.</summary>
internal static class Economies
{
    extension(MeshBuilder m)
    {
        public bool IsDistant => m.Detail <= 0.5f;

        /// <summary>A box whose edges are round only from near by.</summary>
        public MeshBuilder Slab(Vector3 center, Vector3 size, Paint paint, float radius) =>
            m.Box(center, size, paint, m.IsDistant ? 0 : radius);
    }
}
