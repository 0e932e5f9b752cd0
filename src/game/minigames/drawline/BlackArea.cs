namespace Murrel.Game.GameDrawLine;

/// <summary>The scene's fade, played by the animator on its object.</summary>
public sealed class BlackArea : Component
{
    public const string Running = "Running";

    public static Animator? blackAreaAnimator { get; private set; }

    public static void Show() => blackAreaAnimator?.SetTrigger(Running);

    public static void Hide() => blackAreaAnimator?.SetBool(Running, false);

    protected override void OnCreate() => blackAreaAnimator = Object.Get<Animator>();

    protected override void OnDestroy() => blackAreaAnimator = null;

    protected override void OnEnable() => Hide();
}
