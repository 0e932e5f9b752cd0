namespace Murrel.Platform;

/// <summary>A component beside an animator that takes its root motion, so that the animator does not move the object itself.</summary>
public interface IRootMotionReceiver
{
    /// <summary>Called each animated frame with the world distance that the clips travelled.</summary>
    void OnRootMotion(Vector3 deltaPosition);
}
