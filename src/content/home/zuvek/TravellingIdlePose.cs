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

    protected override void OnLateFrame()
    {
        if (pet.playerAni.IsInOrEntering(PetAnimation.ActionTag))
            (Object.LocalPosition, Object.LocalRotation) = (pet.Object.LocalPosition, pet.Object.LocalRotation);
        else
            Rest();
    }

    private void Rest() => (Object.LocalPosition, Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
}
