namespace Murrel.Platform;

/// <summary>
/// Binds clips to one hierarchy and writes a blend of two of them. What no clip animates any more goes back to how it was found.
/// </summary>
internal sealed class PoseMixer(SceneObject root)
{
    private readonly Dictionary<AnimationClip, Slot?[]> bindings = [];
    private readonly Dictionary<(object Holder, ClipChannel Channel), Slot> slotsByProperty = [];
    private readonly List<Slot> slots = [];
    private bool isFrozen;

    /// <summary>Keeps the pose written last as the one to fade from, for a fade that interrupts another.</summary>
    public void Freeze()
    {
        isFrozen = true;
        foreach (var slot in slots)
            slot.Frozen = slot.Written;
    }

    public void Thaw() => isFrozen = false;

    public void Apply(in Playhead from, in Playhead to, float share)
    {
        if (share < 1 && !isFrozen)
            Sample(from, isTarget: false);

        Sample(to, isTarget: true);
        foreach (var slot in slots)
            slot.Write(share < 1 && isFrozen ? slot.Frozen : slot.From, share);
    }

    private void Sample(in Playhead playhead, bool isTarget)
    {
        if (playhead.Clip is not { } clip)
            return;

        var bound = bindings.GetValueOrDefault(clip) ?? Bind(clip);
        var share = playhead.Share;
        for (var i = 0; i < bound.Length; i++)
        {
            if (bound[i] is { } slot)
                (isTarget ? ref slot.To : ref slot.From) = clip.Tracks[i].At(share);
        }
    }

    private Slot?[] Bind(AnimationClip clip) => bindings[clip] = [.. clip.Tracks.Select(SlotFor)];

    // A track without its object is skipped, so that one clip can serve rigs with and without, say, wings.
    private Slot? SlotFor(ClipTrack track)
    {
        if (Find(track.Target) is not { } target || track.Channel.Holder(target) is not { } holder)
            return null;

        if (!slotsByProperty.TryGetValue((holder, track.Channel), out var slot))
            slots.Add(slotsByProperty[(holder, track.Channel)] = slot = new Slot(holder, track.Channel));

        return slot;
    }

    private SceneObject? Find(string target) =>
        target == AnimationClip.Self ? root : target.Contains('/') ? root.FindChild(target) : root.FindDescendant(target);

    private sealed class Slot(object holder, ClipChannel channel)
    {
        public Vector4? From;
        public Vector4? To;
        public Vector4? Frozen;
        public Vector4? Written;

        private readonly Vector4 rest = channel.Read(holder);

        public void Write(Vector4? from, float share)
        {
            Vector4? value = from is null && To is null ? null : share >= 1 ? To : channel.Blend(from ?? rest, To ?? rest, share);
            if (value is not null || Written is not null)
                channel.Write(holder, value ?? rest);

            Written = value;
            From = To = null;
        }
    }
}
