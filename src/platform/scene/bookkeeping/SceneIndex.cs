/*
 * Looks scene elements up by key in lists sorted by Id; Set files or withdraws one element, and
 * Move does both when its key changes.
 */
namespace Murrel.Platform;

/// <summary>Scene elements filed by key, each file in order of creation.</summary>
internal sealed class SceneIndex<TKey, TElement> where TKey : notnull where TElement : SceneElement
{
    private static readonly List<TElement> Nothing = [];
    private static readonly Comparer<TElement> ById = Comparer<TElement>.Create((a, b) => a.Id.CompareTo(b.Id));

    private readonly Dictionary<TKey, List<TElement>> files = [];
    private readonly Stack<List<TElement>> spareFiles = [];

    /// <summary>
    /// The live list, not a copy: a later Set alters it and, once it is empty, may reuse it for
    /// another key.
    /// </summary>
    public List<TElement> this[TKey key] => files.GetValueOrDefault(key, Nothing);

    public void Set(TKey key, TElement element, bool listed)
    {
        if (!files.TryGetValue(key, out var file))
            files[key] = file = spareFiles.TryPop(out var spare) ? spare : [];

        // A miss gives the complement of the insertion point: among Ids 2, 5 and 9, looking for 7
        // gives ~2, so it goes in at index 2.
        var index = file.BinarySearch(element, ById);
        if (listed && index < 0)
            file.Insert(~index, element);
        else if (!listed && index >= 0)
            file.RemoveAt(index);

        // Names are without number, so an empty file must not stay behind.
        if (file.Count == 0 && files.Remove(key))
            spareFiles.Push(file);
    }

    public void Move(TElement element, TKey from, TKey to)
    {
        Set(from, element, listed: false);
        Set(to, element, listed: true);
    }
}
