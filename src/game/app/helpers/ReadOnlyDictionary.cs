/*
 * Wraps a dictionary without copying it, so later changes made to the wrapped one show through
 * here. Reads are passed on to it, while the members that would change it throw the exception that
 * Refusal builds.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Murrel.Game;

/// <summary>A view of a dictionary that refuses every change.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary) : IDictionary<TKey, TValue>
{
    public ICollection<TKey> Keys => dictionary.Keys;

    public ICollection<TValue> Values => dictionary.Values;

    public int Count => dictionary.Count;

    public bool IsReadOnly => true;

    /// <summary>
    /// Setting throws even for a key that is already present.
    /// </summary>
    public TValue this[TKey key] { get => dictionary[key]; set => throw Refusal(); }

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => dictionary.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => dictionary.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw Refusal();

    public void Add(KeyValuePair<TKey, TValue> item) => throw Refusal();

    /// <summary>
    /// Throws for an absent key too, where an ordinary dictionary would return false.
    /// </summary>
    public bool Remove(TKey key) => throw Refusal();

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw Refusal();

    public void Clear() => throw Refusal();

    /// <summary>
    /// Built here but thrown by the caller, so that each refusing member can be a single throw
    /// expression, whatever its return type.
    /// </summary>
    private static NotSupportedException Refusal() => new("This dictionary is read-only");
}
