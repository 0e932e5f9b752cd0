/*
 * Each step casts one ray from the pointer and compares the object it hits with those kept from
 * earlier steps, so that a change of target gives leave and enter, and a release gives a click
 * only over the pressed object.
 */
namespace Murrel.Platform;

/// <summary>Follows the pointer over the scene's colliders and tells their <see cref="IPointerListener"/>s.</summary>
internal sealed class PointerEvents
{
    private SceneObject? hovered;
    private SceneObject? pressed;

    public void Step()
    {
        var target = Pick(out var hit) ? hit.Object : null;
        if (target != hovered)
        {
            Tell(hovered, hit, static (listener, _) => listener.OnPointerLeave());
            Tell(hovered = target, hit, static (listener, _) => listener.OnPointerEnter());
        }

        // A press already released by now still gets its release in the next step, since only one
        // branch runs.
        if (Input.PointerWentDown)
        {
            Tell(pressed = target, hit, static (listener, hit) => listener.OnPointerDown(hit));
        }
        else if (pressed is not null && !Input.PointerHeld)
        {
            Tell(pressed == target ? target : null, hit, static (listener, hit) => listener.OnPointerClick(hit));
            Tell(pressed, hit, static (listener, _) => listener.OnPointerUp());
            pressed = null;
        }
    }

    private static bool Pick(out RaycastHit hit)
    {
        hit = default;
        // Without a target, the hovered object hears a leave, and a release here makes no click.
        if (Input.IsWithheld || Widgets.IsPointerOverAny || Camera.Main is not { } camera)
            return false;

        var ray = camera.ScreenRay(Input.PointerPosition);
        return Physics.Raycast(ray, out hit, camera.FarClip, camera.CullingMask & LayerMask.DefaultRays);
    }

    private static void Tell(SceneObject? target, RaycastHit hit, Action<IPointerListener, RaycastHit> deliver)
    {
        // An inactive object hears nothing, though the caller's state moves on regardless.
        if (target is { IsActive: true })
            target.Notify(hit, deliver);
    }
}
