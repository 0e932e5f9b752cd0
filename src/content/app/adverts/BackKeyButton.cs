namespace Murrel.Content;

/// <summary>Lets the back key click its button while the game's own input is held.</summary>
internal sealed class BackKeyButton : Component
{
    private int shownInFrame;

    protected override void OnEnable() => shownInFrame = Time.Frame;

    // The very press that brought the card up must not take it down again.
    protected override void OnFrame()
    {
        if (Time.Frame > shownInFrame && Input.Raw.WentDown(Key.Escape))
            Object.Require<Button>().Click();
    }
}
