namespace Murrel.Platform;

/// <summary>
/// A component that hears when a solid collider on its object, or of its object's rigid body, touches another. It hears even while
/// disabled. One of the two must move, by physics or by its pose.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision) { }

    /// <summary>In every later physics step of the touch, except while its bodies sleep.</summary>
    void OnCollisionStay(Collision collision) { }

    /// <summary>Also when the other collider has been switched off or destroyed.</summary>
    void OnCollisionExit(Collision collision) { }
}
