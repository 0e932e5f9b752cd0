namespace Murrel.Platform;

/// <summary>A span of the game, such as a scene, and what is to be done when it ends.</summary>
internal sealed class Lifetime
{
    private readonly Stack<Action> endings = [];

    /// <summary>Makes an object that is disposed of, if it can be, and forgotten when this span ends.</summary>
    public T Create<T>(Action forget) where T : new()
    {
        var made = new T();
        endings.Push(() =>
        {
            (made as IDisposable)?.Dispose();
            forget();
        });
        return made;
    }

    public void End()
    {
        while (endings.TryPop(out var ending))
            ending();
    }
}
