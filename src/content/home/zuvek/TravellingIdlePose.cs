using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>
/// Carries Zuvek's idle pose along with it during an action. The controller puts it on that pose at every press, so a child who
/// presses the same button again would otherwise pluck it off the rock.
/// </summary>
public sealed class TravellingIdlePose(PlayerAniController pet) : Component
{
    private int lastCode;

    // Subscribed before any sequence is, so that a new one finds the pose at home.
    protected override void OnCreate() => pet.MoveComplete += (_, code) =>
    {
        if (code != lastCode)
            Rest();
        lastCode = code;
    };

    // A fade that root motion drives does not count: from a climb into an action in place it would lift the pose with the pet,
    // and the controller's return to the pose a moment after the press would leave the pet in the air.
    private bool HasCarriedPet => !pet.playerAni.ApplyRootMotion || !pet.playerAni.IsInTransition;

    protected override void OnLateFrame()
    {
        if (!pet.playerAni.IsInOrEntering(PetAnimation.ActionTag))
            Rest();
        else if (HasCarriedPet)
            (Object.LocalPosition, Object.LocalRotation) = (pet.Object.LocalPosition, pet.Object.LocalRotation);
    }

    private void Rest() => (Object.LocalPosition, Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
}
