namespace Murrel.Platform;

/// <summary>An empty list on loan for the length of a using block; unlike a static buffer, it is safe when callbacks re-enter.</summary>
public readonly ref struct ScratchList<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new((spare ??= []).TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        spare!.Push(Items);
    }
}
