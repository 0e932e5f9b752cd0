/*
 * Gold is a child of its plane until it is collected or leaves view, and is destroyed in either
 * case.
 */
namespace Murrel.Game.GameJump;

/// <summary>A piece of gold over a plane.</summary>
public sealed class GoldController : Component, ITriggerListener, IVisibilityListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != PlayerController.Tag || !Object.ActiveSelf)
            return;
        other.Object.Require<PlayerController>().Collect(Object.Position);
        // Switching it off at once makes a repeated trigger fail the ActiveSelf check, so it pays
        // once.
        Object.SetActive(false);
        Object.Destroy();
    }

    public void OnBecameInvisible() => Object.Destroy();
}
