namespace VYN.World.Objects;

/// <summary>The setter of a list property: the held list stays and takes the given list's items.</summary>
public static class ListCopying
{
    /// <summary>Replaces the items by those of the source (none for null). A list given itself stays as it is.</summary>
    public static void Refill<T>(this List<T> list, List<T>? source) => list.Refill(source, static item => item);

    /// <summary>Replaces the items by copies of those of the source (none for null). A list given itself stays as it is.</summary>
    public static void Refill<T>(this List<T> list, List<T>? source, Func<T, T> copy)
    {
        if (source == list)
            return;
        list.Clear();
        if (source is null)
            return;
        foreach (var item in source)
            list.Add(copy(item));
    }
}
