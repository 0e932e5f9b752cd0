namespace Murrel.Platform;

/// <summary>Boxes within boxes: finds the few items near a place or along a ray among thousands, while they come, go and move.</summary>
internal sealed class BoundsTree<T>
{
    public const int None = -1;
    private const int EveryLayer = ~0;

    private Node[] nodes = new Node[64];
    private int[] pending = new int[64];
    private int root = None;
    private int firstFree = None;
    private int used;

    /// <summary>Adds an item and returns the leaf by which it is moved and removed.</summary>
    public int Add(T item, in Bounds box)
    {
        var leaf = Allocate(new Node { Box = box, Item = item, Left = None, Layers = EveryLayer });
        Insert(leaf);
        return leaf;
    }

    public void Remove(int leaf)
    {
        Extract(leaf);
        Free(leaf);
    }

    /// <summary>Follows an item to a new box. The leaf keeps slack around it, so that most small moves change nothing.</summary>
    public void Move(int leaf, in Bounds box, float slack)
    {
        if (nodes[leaf].Box.Encloses(box) && box.Grown(slack * 3).Encloses(nodes[leaf].Box))
            return;

        Extract(leaf);
        nodes[leaf].Box = box.Grown(slack);
        Insert(leaf);
    }

    /// <summary>Puts an item on some layers only, so that searches for others pass by whole branches of its like.</summary>
    public void SetLayers(int leaf, int layers)
    {
        if (nodes[leaf].Layers == layers)
            return;
        nodes[leaf].Layers = layers;
        for (var branch = nodes[leaf].Parent; branch != None; branch = nodes[branch].Parent)
            Fit(branch);
    }

    /// <summary>Fills the list with the items whose leaves overlap a box.</summary>
    public void Within(in Bounds box, List<T> found, int layers = EveryLayer) => Search(new BoxTest(box), layers, found);

    /// <summary>Fills the list with the items whose leaves a ray of some thickness passes.</summary>
    public void Along(Vector3 origin, Vector3 direction, float reach, float radius, List<T> found, int layers = EveryLayer) =>
        Search(new RayTest(origin, BoundsTests.Reciprocal(direction), reach, radius + Gap.Tolerance), layers, found);

    private void Search<TTest>(TTest test, int layers, List<T> found)
        where TTest : struct, ITest
    {
        found.Clear();
        var (all, stack) = (nodes, pending);
        stack[0] = root;
        for (var count = root == None ? 0 : 1; count > 0;)
        {
            ref var node = ref all[stack[--count]];
            if ((node.Layers & layers) == 0 || !test.Meets(node.Box))
                continue;

            if (node.Left == None)
            {
                found.Add(node.Item);
                continue;
            }

            stack[count++] = node.Left;
            stack[count++] = node.Right;
        }
    }

    private void Insert(int leaf)
    {
        if (root == None)
        {
            (root, nodes[leaf].Parent) = (leaf, None);
            return;
        }

        var sibling = BestSibling(nodes[leaf].Box);
        var branch = Allocate(new Node { Left = sibling, Right = leaf });
        Replace(nodes[sibling].Parent, sibling, branch);
        nodes[sibling].Parent = nodes[leaf].Parent = branch;
        Refit(branch);
    }

    private void Extract(int leaf)
    {
        var branch = nodes[leaf].Parent;
        if (branch == None)
        {
            root = None;
            return;
        }

        var above = nodes[branch].Parent;
        Replace(above, branch, nodes[branch].Left == leaf ? nodes[branch].Right : nodes[branch].Left);
        Free(branch);
        Refit(above);
    }

    /// <summary>Descends toward the place where a new box adds the least area.</summary>
    private int BestSibling(Bounds box)
    {
        var index = root;
        while (nodes[index].Left != None)
        {
            ref var node = ref nodes[index];
            var left = CostBelow(node.Left, box);
            var right = CostBelow(node.Right, box);
            if (node.Box.Area < MathF.Min(left, right))
                break;

            index = left < right || (left == right && nodes[node.Left].Box.Area <= nodes[node.Right].Box.Area) ? node.Left : node.Right;
        }

        return index;
    }

    private float CostBelow(int index, in Bounds box)
    {
        ref var node = ref nodes[index];
        var joined = node.Box.Including(box).Area;
        return node.Left == None ? joined : joined - node.Box.Area + box.Area;
    }

    private void Refit(int branch)
    {
        for (; branch != None; branch = nodes[branch].Parent)
        {
            ref var node = ref nodes[branch];
            if (!TrySwapDown(node.Left, node.Right))
                TrySwapDown(node.Right, node.Left);

            Fit(branch);
        }
    }

    /// <summary>Trades a node for a child of its sibling when that makes the sibling smaller, which keeps the tree in shape.</summary>
    private bool TrySwapDown(int index, int sibling)
    {
        ref var other = ref nodes[sibling];
        if (other.Left == None)
            return false;

        var withLeft = nodes[index].Box.Including(nodes[other.Left].Box).Area;
        var withRight = nodes[index].Box.Including(nodes[other.Right].Box).Area;
        if (!(MathF.Min(withLeft, withRight) < other.Box.Area))
            return false;

        var raised = withLeft < withRight ? other.Right : other.Left;
        Replace(other.Parent, index, raised);
        Replace(sibling, raised, index);
        Fit(sibling);
        return true;
    }

    private void Fit(int branch)
    {
        ref var node = ref nodes[branch];
        node.Box = nodes[node.Left].Box.Including(nodes[node.Right].Box);
        node.Layers = nodes[node.Left].Layers | nodes[node.Right].Layers;
    }

    private void Replace(int parent, int child, int replacement)
    {
        nodes[replacement].Parent = parent;
        ref var slot = ref parent == None ? ref root : ref nodes[parent].Left == child ? ref nodes[parent].Left : ref nodes[parent].Right;
        slot = replacement;
    }

    private int Allocate(in Node node)
    {
        if (firstFree == None && used == nodes.Length)
        {
            Array.Resize(ref nodes, used * 2);
            pending = new int[nodes.Length];
        }

        var index = firstFree == None ? used++ : firstFree;
        firstFree = firstFree == None ? None : nodes[index].Parent;
        nodes[index] = node;
        return index;
    }

    private void Free(int index) => (nodes[index], firstFree) = (new Node { Parent = firstFree }, index);

    private interface ITest
    {
        bool Meets(in Bounds box);
    }

    private struct Node
    {
        public Bounds Box;

        /// <summary>A bit for each layer that occurs here or below.</summary>
        public int Layers;

        public int Left;
        public int Right;

        /// <summary>Of a free node, the next free one.</summary>
        public int Parent;
        public T Item;
    }

    private readonly struct BoxTest(Bounds area) : ITest
    {
        public bool Meets(in Bounds box) => area.Overlaps(box);
    }

    private readonly struct RayTest(Vector3 origin, Vector3 inverseDirection, float reach, float radius) : ITest
    {
        public bool Meets(in Bounds box)
        {
            var enter = 0f;
            var leave = reach;
            return box.Grown(radius).Clip(origin, inverseDirection, ref enter, ref leave);
        }
    }
}
