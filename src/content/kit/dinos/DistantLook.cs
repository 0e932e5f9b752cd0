namespace Murrel.Content;

/// <summary>Gives a renderer a rougher mesh, and the skin painted for that mesh, while the main camera is far away.</summary>
internal sealed class DistantLook(SkinnedMeshRenderer renderer, float distance, Mesh mesh, Material material) : Component
{
    /// <summary>It changes back a little nearer than it changed, so that it does not flicker at the limit.</summary>
    private const float Slack = 0.92f;

    private (Mesh? Mesh, Material? Material) spare = (mesh, material);
    private bool isFar;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var isBeyond = Vector3.Distance(camera.Object.Position, Object.Position) > distance * (isFar ? Slack : 1);
        if (isBeyond != isFar)
        {
            isFar = isBeyond;
            (spare, renderer.Mesh, renderer.Material) = ((renderer.Mesh, renderer.Material), spare.Mesh, spare.Material);
        }
    }
}
