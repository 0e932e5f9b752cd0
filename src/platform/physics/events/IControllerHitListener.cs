namespace Murrel.Platform;

/// <summary>A component that hears what the <see cref="CharacterController"/> on its object ran into, at the end of each move.</summary>
public interface IControllerHitListener
{
    void OnControllerHit(ControllerHit hit);
}
