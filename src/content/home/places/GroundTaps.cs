using Murrel.Game;
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>Passes taps on the ground's collider to the animal that follows them.</summary>
public sealed class GroundTaps : Component, IPointerListener
{
    public required PlayerMovement Walker { get; set; }

    public void OnPointerClick(RaycastHit hit)
    {
        if (!PlayerPrefsKey.IsMouseOverUI && !PlayerPrefsKey.IsMouseOverWidget)
            Walker.OnGroundClick(hit);
    }
}
