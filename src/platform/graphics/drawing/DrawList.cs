/*
 * Turns the visible renderers into sorted batches for the drawing device. Gather lets each
 * renderer submit itself, which calls back into AddMesh and AddQuads; these store an item and a
 * sort key. The keys are then sorted, and neighbours that can share a call are joined, their
 * instances and quads copied out in drawing order. The lists are reused, so the spans handed out
 * hold only until the next Gather.
 */
using System.Runtime.InteropServices;

namespace Murrel.Platform;

/// <summary>What a view shows, culled, ordered and joined into as few batches as it allows.</summary>
public sealed class DrawList
{
    public const int CornersPerQuad = 4;

    private readonly List<Item> items = [];
    /// <summary>
    /// Sort keys that point into items by index, so items must keep their places until the batches
    /// are joined.
    /// </summary>
    private readonly List<Order> orders = [];
    /// <summary>
    /// Corners in the order they were submitted; joining copies them to quads in drawing order.
    /// </summary>
    private readonly List<Vertex> looseQuads = [];
    private readonly List<Vertex> quads = [];
    private readonly List<Instance> instances = [];
    private readonly List<Batch> batches = [];
    /// <summary>
    /// One entry for each solid batch, so its count is also the border between solid and
    /// see-through in batches.
    /// </summary>
    private readonly List<float> solidDistances = [];
    private View view;
    private Frustum? shadowed;
    /// <summary>
    /// The renderer now submitting itself. Skin, shadows, sorting order and serial are read from
    /// it, so meshes and quads may be added only from within Submit.
    /// </summary>
    private Renderer source = null!;

    public ref readonly View View => ref view;

    /// <summary>Solid things, the nearest first, so that what they hide is never shaded.</summary>
    public ReadOnlySpan<Batch> Solid => CollectionsMarshal.AsSpan(batches)[..solidDistances.Count];

    /// <summary>Water, then see-through things by sorting order and from far to near.</summary>
    public ReadOnlySpan<Batch> SeeThrough => CollectionsMarshal.AsSpan(batches)[solidDistances.Count..];

    /// <summary>The first is <see cref="Instance.Plain"/>, for drawing quads with.</summary>
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    public ReadOnlySpan<Vertex> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>True while only what casts shadows is being gathered.</summary>
    public bool IsForShadows { get; private set; }

    /// <summary>Gathers all that the view shows; things outside the shadowed region are spared looking for shadows.</summary>
    public void Gather(in View from, Frustum? shadowedRegion = null) => Gather(from, shadowedRegion, forShadows: false);

    /// <summary>
    /// Without a shadowed region no batch receives shadows, so that flag does not split the
    /// casters' batches.
    /// </summary>
    public void GatherShadowCasters(in View from) => Gather(from, null, forShadows: true);

    /// <summary>Adds a mesh on behalf of the renderer that is submitting itself.</summary>
    public void AddMesh(Mesh mesh, Material material, in Instance instance, in Bounds bounds)
    {
        if (mesh.Indices.Length == 0)
            return;
        var batch = new Batch { Mesh = mesh, Skin = source as SkinnedMeshRenderer, IsInsideOut = instance.IsInsideOut, Count = 1 };
        Add(batch, material, instance, bounds);
    }

    /// <summary>Room for quads in world space, four corners each going clockwise, to be filled in at once.</summary>
    public Span<Vertex> AddQuads(Material material, int count, in Bounds bounds)
    {
        var first = looseQuads.Count;
        // The new corners are not cleared and may hold old data, so the caller must write them
        // all, and before the next AddQuads, which may move the list's memory.
        CollectionsMarshal.SetCount(looseQuads, first + count * CornersPerQuad);
        if (count > 0)
            Add(new() { First = first / CornersPerQuad, Count = count }, material, default, bounds);
        return CollectionsMarshal.AsSpan(looseQuads)[first..];
    }

    private void Gather(in View from, Frustum? shadowedRegion, bool forShadows)
    {
        (view, shadowed, IsForShadows) = (from, shadowedRegion, forShadows);
        items.Clear();
        orders.Clear();
        looseQuads.Clear();
        foreach (var renderer in Visuals.Current.Renderers)
        {
            if ((forShadows && !renderer.CastsShadows) || !renderer.IsSeenIn(view))
                continue;
            source = renderer;
            renderer.Submit(this);
        }

        CollectionsMarshal.AsSpan(orders).Sort();
        JoinIntoBatches();
    }

    private void Add(Batch batch, Material material, in Instance instance, in Bounds bounds)
    {
        // See-through things cast no shadow. Quads dropped here still get their room in
        // looseQuads, but no item refers to it.
        if (IsForShadows && material.IsSeeThrough)
            return;
        batch.Material = material;
        batch.Bounds = bounds;
        batch.ReceivesShadows = material.IsLit && source.ReceivesShadows && shadowed is { } region && region.Touches(bounds);
        orders.Add(material.IsSeeThrough ? SeeThroughOrder(batch) : SolidOrder(batch));
        items.Add(new(batch, instance));
    }

    private Order SeeThroughOrder(in Batch batch)
    {
        // Keys sort upwards, so the lowest layer puts water first, and the negated depth puts far
        // before near: -20 comes before -5.
        var layer = batch.Material is WaterMaterial ? int.MinValue : source.SortingOrder;
        return new(IsSeeThrough: true, layer, -view.DepthOf(batch.Bounds.Center), source.Serial, items.Count);
    }

    private Order SolidOrder(in Batch batch)
    {
        var variant = (batch.ReceivesShadows ? 2 : 0) + (batch.IsInsideOut ? 1 : 0);
        // Equal keys bring joinable items together. The variant, 0 to 3, fills the two bits below
        // the mesh id: mesh 5 with shadows gives 20 + 2 = 22 beneath the material's part. Skin is
        // not in the key; CanJoin still keeps different skins apart.
        var kind = ((long)batch.Material.Id << 32) + ((long)(batch.Mesh?.Id ?? 0) << 2) + variant;

        // Measured to the far side, so that the ground comes after what stands on it.
        var distance = view.DepthOf(batch.Bounds.Center) + batch.Bounds.Size.Length() / 2;
        return new(IsSeeThrough: false, kind, distance, source.Serial, items.Count);
    }

    private void JoinIntoBatches()
    {
        batches.Clear();
        solidDistances.Clear();
        quads.Clear();
        instances.Clear();
        instances.Add(Instance.Plain);
        foreach (var order in orders)
        {
            ref var item = ref CollectionsMarshal.AsSpan(items)[order.Item];
            // Only the last batch is tried, so see-through things join only where they are
            // neighbours and their order survives.
            if (batches.Count == 0 || !batches[^1].CanJoin(item.Batch))
            {
                // Where the batch's stretch will begin. The plain instance takes place 0, so the
                // first mesh batch starts at 1; with 8 corners already copied, a quad batch starts
                // at 2.
                var first = item.Batch.Mesh != null ? instances.Count : quads.Count / CornersPerQuad;
                // Count starts at 0 because Append adds this first item too.
                batches.Add(item.Batch with { First = first, Count = 0 });
                if (!order.IsSeeThrough)
                    solidDistances.Add(order.Distance);
            }

            Append(ref CollectionsMarshal.AsSpan(batches)[^1], item);
        }

        // Reorders the solid batches by distance, nearest first, along with their keys. Instances
        // and quads stay put, since each batch carries its own First.
        CollectionsMarshal.AsSpan(solidDistances).Sort(CollectionsMarshal.AsSpan(batches)[..solidDistances.Count]);
    }

    /// <summary>
    /// Takes the batch by reference, as a copy of the struct would lose the new count and bounds.
    /// Items go to the end of the shared lists, which keeps each batch's stretch unbroken.
    /// </summary>
    private void Append(ref Batch batch, in Item item)
    {
        batch.Count += item.Batch.Count;
        batch.Bounds = batch.Bounds.Including(item.Batch.Bounds);
        var (first, count) = (item.Batch.First * CornersPerQuad, item.Batch.Count * CornersPerQuad);
        if (batch.Mesh != null)
            instances.Add(item.Instance);
        else
            quads.AddRange(CollectionsMarshal.AsSpan(looseQuads).Slice(first, count));
    }

    private readonly record struct Item(Batch Batch, Instance Instance);

    private readonly record struct Order(bool IsSeeThrough, long Group, float Distance, int Serial, int Item) : IComparable<Order>
    {
        /// <summary>
        /// Solid before see-through, then group, distance and serial. The sort is not stable, so
        /// the item index settles the last ties and keeps one renderer's submissions in order.
        /// </summary>
        public int CompareTo(Order other)
        {
            if (IsSeeThrough != other.IsSeeThrough)
                return IsSeeThrough ? 1 : -1;
            if (Group != other.Group)
                return Group < other.Group ? -1 : 1;
            if (Distance != other.Distance)
                return Distance.CompareTo(other.Distance);
            return Serial != other.Serial ? Serial - other.Serial : Item - other.Item;
        }
    }
}
