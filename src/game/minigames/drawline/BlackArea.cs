/*
 * Registers itself as the scene's known fade on creation, through which the static Show and Hide
 * reach its animator.
 */
namespace Murrel.Game.GameDrawLine;

/// <summary>The scene's fade, played by the animator on its object.</summary>
public sealed class BlackArea : Component
{
    public const string Running = "Running";

    private Animator? animator;

    /// <summary>
    /// Null until an instance is registered, or if its object has no Animator; Show and Hide then
    /// do nothing.
    /// </summary>
    public static Animator? blackAreaAnimator => SceneSingleton<BlackArea>.Known?.animator;

    public static void Show() => blackAreaAnimator?.SetTrigger(Running);

    public static void Hide() => blackAreaAnimator?.SetBool(Running, false);

    protected override void OnCreate()
    {
        animator = Object.Get<Animator>();
        SceneSingleton<BlackArea>.Known = this;
    }

    protected override void OnEnable() => Hide();
}
