/*
 * Caches one disposable copy per owner. The indexer makes a missing copy and stamps it with the
 * current frame; EndFrame, called once a frame, advances that count and now and then sweeps out
 * copies whose owner was collected or that sat idle too long. Owners are held weakly, so a copy
 * must not refer strongly to its owner, or the list of entries would keep both alive.
 */
using System.Runtime.CompilerServices;

namespace Murrel.Desktop;

/// <summary>The device's copies of the game's objects: made on first use, freed when their owner is gone or has long gone unused.</summary>
internal sealed class ResourceStore<TOwner, TCopy>(Func<TOwner, TCopy> make, int idleFrames = ResourceStore<TOwner, TCopy>.UsualIdleFrames)
    : IDisposable where TOwner : class where TCopy : IDisposable
{
    private const int UsualIdleFrames = 600;
    private const int FramesBetweenSweeps = 60;

    private readonly ConditionalWeakTable<TOwner, Entry> byOwner = [];
    private readonly List<Entry> entries = [];
    private int frame;

    public int Count => entries.Count;

    public TCopy this[TOwner owner]
    {
        get
        {
            if (!byOwner.TryGetValue(owner, out var entry))
            {
                entry = new(new(owner), make(owner));
                byOwner.Add(owner, entry);
                entries.Add(entry);
            }

            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public bool Holds(TOwner owner) => byOwner.TryGetValue(owner, out _);

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            // With the usual 600 frames, a copy last used in frame 1 survives the sweep at 600
            // (599 idle) and goes at 660.
            if (entries[i].Owner.TryGetTarget(out var owner) && frame - entries[i].LastUsed <= idleFrames)
                continue;
            // A living owner must leave the table too, or the indexer would hand out the disposed
            // copy. For a collected owner the table drops its own entry.
            if (owner != null)
                byOwner.Remove(owner);
            entries[i].Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    public void Dispose() => entries.ForEach(entry => entry.Copy.Dispose());

    private sealed record Entry(WeakReference<TOwner> Owner, TCopy Copy)
    {
        public int LastUsed { get; set; }
    }
}
