namespace Murrel.Platform;

/// <summary>A component that hears what the pointer does on a collider of its object that no widget covers.</summary>
public interface IPointerListener
{
    void OnPointerEnter() { }

    void OnPointerLeave() { }

    void OnPointerDown(RaycastHit hit) { }

    /// <summary>A press that began on the object ended, wherever the pointer is by now.</summary>
    void OnPointerUp() { }

    /// <summary>A press that began on the object ended over it.</summary>
    void OnPointerClick(RaycastHit hit) { }
}
