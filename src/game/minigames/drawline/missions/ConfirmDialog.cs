/*
 * Moves two animators in step, its own and that of the scene's BlackArea, which may be missing.
 * Both are looked up in OnStart, so Show, Hide and ResetAnimationParameters can only be called
 * after it.
 */
namespace Murrel.Game.GameDrawLine;

/// <summary>A question that its animator shows and hides, over the scene's fade.</summary>
public sealed class ConfirmDialog : Component
{
    public const string On = "On", Off = "Off";

    private Animator animator = null!;
    private Animator? blackAreaAnimator;

    public void Show()
    {
        blackAreaAnimator?.SetTrigger(BlackArea.Running);
        // Clears the opposite parameter first, so that an Off still pending does not stand beside
        // the new On.
        animator.SetBool(Off, false);
        animator.SetTrigger(On);
    }

    public void Hide()
    {
        blackAreaAnimator?.SetBool(BlackArea.Running, false);
        animator.SetBool(On, false);
        animator.SetTrigger(Off);
    }

    public void ResetAnimationParameters()
    {
        animator.SetBool(On, false);
        animator.SetBool(Off, false);
    }

    protected override void OnStart() =>
        (animator, blackAreaAnimator) = (Object.Require<Animator>(), Scene.FindByName(nameof(BlackArea))?.Get<Animator>());
}
