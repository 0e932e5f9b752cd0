/*
 * Shows the first texture at the start, then a repeating call steps through the rest on the
 * renderer's own material.
 */
namespace Murrel.Game.Pet;

/// <summary>Plays a flip-book of textures on a mesh.</summary>
public sealed class GrassAni : Component
{
    private Material GrassMate = null!;
    private int frameIndex;

    public required MeshRenderer rend { get; set; }

    public required float fps { get; set; }

    public required Texture[] frames { get; set; }

    public void NextFrame()
    {
        GrassMate.Texture = frames[frameIndex];
        // Wraps round: three frames give 0, 1, 2, 0.
        frameIndex = (frameIndex + 1) % frames.Length;
    }

    protected override void OnStart()
    {
        GrassMate = rend.OwnMaterial;
        NextFrame();
        CallRepeatedly(NextFrame, 1 / fps, 1 / fps);
    }
}
