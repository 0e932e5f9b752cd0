namespace Murrel.Platform;

/// <summary>Keeps the object under the pointer as the selected one for <see cref="Gizmos"/>.</summary>
public sealed class GizmoPicker : Component
{
    /// <summary>Has gizmos drawn from now on, in every scene.</summary>
    public static void SwitchOn()
    {
        Gizmos.Enabled = true;
        Scene.Add(nameof(GizmoPicker)).With(new GizmoPicker()).KeepAcrossLoads();
    }

    protected override void OnLateFrame() =>
        Gizmos.Selected = Camera.Main is { } camera ? Pick(camera.ScreenRay(Input.PointerPosition)) : null;

    /// <summary>
    /// Of the visible things that the ray passes through, the one that looks smallest: the ground and the sky are always hit.
    /// </summary>
    private static SceneObject? Pick(Ray ray)
    {
        (SceneObject? Object, float Width) best = (null, float.PositiveInfinity);
        foreach (var component in Scene.AllOfType(typeof(Renderer)))
        {
            var renderer = (Renderer)component;
            var width = renderer.Bounds.Size.Length() / Vector3.Distance(renderer.Bounds.Center, ray.Origin);
            if (width < best.Width && renderer.IsVisible && PassesThrough(ray, renderer.Bounds))
                best = (renderer.Object, width);
        }

        return best.Object;
    }

    private static bool PassesThrough(Ray ray, Bounds box)
    {
        var (toMin, toMax) = ((box.Min - ray.Origin) / ray.Direction, (box.Max - ray.Origin) / ray.Direction);
        var (enters, leaves) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        return Math.Max(Math.Max(enters.X, enters.Y), Math.Max(enters.Z, 0)) <= Math.Min(Math.Min(leaves.X, leaves.Y), leaves.Z);
    }
}
