using System.Collections.Concurrent;

namespace Murrel.Platform;

/// <summary>One <see cref="Asset{T}"/> for each key, such as a mesh for each species.</summary>
public sealed class AssetFamily<TKey, T>(Func<TKey, T> make) : IShared where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Asset<T>> members = [];

    public Asset<T> this[TKey key] => members.GetOrAdd(key, static (key, make) => new(() => make(key)), make);
}
