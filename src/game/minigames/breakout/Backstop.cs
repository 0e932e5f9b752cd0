namespace Murrel.Game.Breakout;

/// <summary>Stands behind the paddle and saves one ball that has slipped past it.</summary>
public sealed class Backstop : Component, ICollisionListener
{
    public event Action? Spent;

    public void OnCollisionExit(Collision collision)
    {
        if (collision.Object.Get<Ball>() is null || !Object.ActiveSelf)
            return;
        Object.SetActive(false);
        Spent?.Invoke();
    }
}
