namespace Murrel.Game.Rocket;

/// <summary>Fades the widget group of its object in and out, in a pause too. A hidden panel lets the pointer through.</summary>
public sealed class UIScreenDisplay : Component
{
    private const float FadeShare = 0.1f;
    private const float Snap = 0.01f;

    private WidgetGroup cGroup = null!;

    public float targetAlpha { get; private set; }

    public void Show()
    {
        targetAlpha = 1;
        Activate();
    }

    public void Hide()
    {
        targetAlpha = 0;
        Disable();
    }

    public void Activate() => cGroup.BlocksPointer = cGroup.Interactable = true;

    public void Disable() => cGroup.BlocksPointer = cGroup.Interactable = false;

    protected override void OnCreate()
    {
        cGroup = Object.Require<WidgetGroup>();
        targetAlpha = cGroup.Alpha;
    }

    protected override void OnFrame() => cGroup.Alpha = Maths.Lerp(cGroup.Alpha, targetAlpha, FadeShare) switch
    {
        <= Snap => 0,
        >= 1 - Snap => 1,
        var between => between,
    };
}
