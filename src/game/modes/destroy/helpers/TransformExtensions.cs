namespace Murrel.Game.Destroy;

/// <summary>Ways to put an object's pose back to nothing.</summary>
public static class TransformExtensions
{
    public static void ResetToParent(this SceneObject transform, SceneObject parent)
    {
        transform.SetParent(parent, keepWorldPose: false);
        transform.Reset();
    }

    public static void Reset(this SceneObject transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Unlike <see cref="Reset"/>, this goes to the origin of the world.</summary>
    public static void ResetExcludeScale(this SceneObject transform) =>
        (transform.Position, transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
}
