namespace Murrel.Game;

/// <summary>An advert box that stays shut: it only counts its attempts to load, and gives up after three.</summary>
public sealed class AdsVideo : Component
{
    private const int MostLoads = 3;

    public SceneObject? GiveCoinAni { get; set; }

    public TextWidget? CoinText { get; set; }

    public bool IsReward { get; set; }

    public bool IsLoad { get; set; }

    public bool IsShowImmediately { get; set; } = true;

    public SceneObject? ChildBox { get; set; }

    public int LoadNumber { get; private set; }

    public void OnMouseDown()
    {
    }

    public void OnClickBox()
    {
    }

    public void LoadDelay()
    {
        if (++LoadNumber > MostLoads)
            CancelCalls();
    }
}
