namespace Murrel.Platform;

/// <summary>
/// A component that hears when a collider on its object, or of its object's rigid body, overlaps another and either is a trigger. It
/// hears even while disabled. One of the two must have a rigid body, be a character controller, or have moved.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every later physics step of the overlap.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other collider has been switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
