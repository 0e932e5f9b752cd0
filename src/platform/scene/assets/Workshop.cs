using System.Collections.Concurrent;

namespace Murrel.Platform;

/// <summary>Makes assets in the background.</summary>
internal static class Workshop
{
    /// <summary>Takes them in order, so many at a time. A maker's exception comes up again where that asset is used.</summary>
    public static Task Make(IReadOnlyCollection<Asset> assets, int hands)
    {
        // Makers wait for each other and for parallel loops of their own, so on the pool's threads a long list would starve it.
        var waiting = new ConcurrentQueue<Asset>(assets);
        return Task.WhenAll(Enumerable.Range(0, Math.Min(assets.Count, hands))
            .Select(_ => Task.Factory.StartNew(() => MakeAll(waiting), TaskCreationOptions.LongRunning)));
    }

    private static void MakeAll(ConcurrentQueue<Asset> waiting)
    {
        while (waiting.TryDequeue(out var asset))
            asset.Make();
    }
}
