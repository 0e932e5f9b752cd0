/*
 * Picks the cell to show from the clock alone and writes its offset and tiling to the material of
 * the Renderer that its object must have.
 */
namespace Murrel.Game.Destroy;

/// <summary>Plays a texture that is a sheet of frames, row by row from the top left.</summary>
public sealed class AnimatedTextureUVs : Component
{
    public int uvAnimationTileX { get; init; } = 24;
    public int uvAnimationTileY { get; init; } = 1;
    public float framesPerSecond { get; init; } = 10;
    public Vector2 size { get; private set; }
    public Vector2 offset { get; private set; }

    protected override void OnFrame()
    {
        var frame = (int)(Time.Now * framesPerSecond) % (uvAnimationTileX * uvAnimationTileY);
        var (row, column) = Math.DivRem(frame, uvAnimationTileX);
        size = new(1f / uvAnimationTileX, 1f / uvAnimationTileY);
        // V counts from the bottom, so row 0 has the highest offset. On a sheet of 4 by 2, frame 5
        // is row 1, column 1, at (0.25, 0).
        offset = new(column * size.X, 1 - size.Y - row * size.Y);

        var material = Object.Require<Renderer>().OwnMaterial;
        (material.UvOffset, material.UvTiling) = (offset, size);
    }
}
