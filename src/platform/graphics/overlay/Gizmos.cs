namespace Murrel.Platform;

/// <summary>Lines, shapes and labels for developers, which each <see cref="IGizmoDrawer"/> draws over the main camera's picture.</summary>
public static class Gizmos
{
    private const int CircleSteps = 32;

    public static bool Enabled { get => Current.Enabled; set => Current.Enabled = value; }

    /// <summary>The object under the pointer.</summary>
    public static SceneObject? Selected { get => Current.Selected.OrNull(); set => Current.Selected = value; }

    /// <summary>The colour of what is drawn next; white at the start of each component's turn.</summary>
    public static Color Color { get => Current.Color; set => Current.Color = value; }

    /// <summary>What has been drawn since the last <see cref="Collect"/> began.</summary>
    public static GizmoSheet Sheet => Current.Sheet;

    private static State Current => PerHost<State>.Value;

    public static void Line(Vector3 from, Vector3 to) => Sheet.Lines.Add((from, to, Color));

    public static void Ray(Vector3 from, Vector3 direction) => Line(from, from + direction);

    public static void Sphere(Vector3 centre, float radius) => Sheet.Spheres.Add((centre, radius, Color));

    public static void Label(Vector3 position, string text) => Sheet.Labels.Add((position, text, Color));

    public static void Circle(Vector3 centre, Vector3 normal, float radius)
    {
        var turn = Rotations.Around(normal, 360f / CircleSteps);
        var spoke = normal.AnyPerpendicular() * radius;
        for (var i = 0; i < CircleSteps; i++, spoke = turn * spoke)
            Line(centre + spoke, centre + turn * spoke);
    }

    public static void WireSphere(Vector3 centre, float radius)
    {
        Circle(centre, Vector3.Right, radius);
        Circle(centre, Vector3.Up, radius);
        Circle(centre, Vector3.Forward, radius);
    }

    public static void WireCube(Vector3 centre, Vector3 size, Quaternion? rotation = null)
    {
        // Each bit of a corner's number picks a side, so an edge joins two numbers that differ in one bit.
        for (var corner = 0; corner < 8; corner++)
        {
            for (var bit = 1; bit < 8; bit *= 2)
            {
                if ((corner & bit) == 0)
                    Line(Corner(corner), Corner(corner | bit));
            }
        }

        Vector3 Corner(int number) => centre + (rotation ?? Quaternion.Identity) * (size * (Sides(number) - new Vector3(0.5f)));
        static Vector3 Sides(int number) => new(number & 1, number >> 1 & 1, number >> 2);
    }

    /// <summary>A line drawn from anywhere in a frame, not only by a drawer. It stays for that frame and so many seconds more.</summary>
    public static void Trace(Vector3 from, Vector3 to, Color color, float seconds = 0f)
    {
        if (Enabled)
            LiveTraces().Add((from, to, color, Time.Unscaled + seconds));
    }

    /// <summary>Has every drawer draw afresh. It needs no window.</summary>
    public static GizmoSheet Collect()
    {
        Sheet.Clear();
        foreach (var (from, to, color, _) in LiveTraces())
            Sheet.Lines.Add((from, to, color));
        using var drawers = ScratchList<Component>.Rent();
        foreach (var drawer in Scene.AllOfType(typeof(IGizmoDrawer)))
            drawers.Items.Add(drawer);
        foreach (var drawer in drawers.Items)
            TakeTurn(drawer);
        return Sheet;
    }

    internal static void Paint(OverlayBatch batch)
    {
        if (Enabled && Camera.Main is { } camera)
            Collect().Paint(batch, camera);
    }

    private static List<(Vector3 From, Vector3 To, Color Color, float Until)> LiveTraces()
    {
        var traces = PerScene<Traces>.Value;
        traces.RemoveAll(static trace => trace.Until < Time.Unscaled);
        return traces;
    }

    private static void TakeTurn(Component component)
    {
        try
        {
            Color = Color.White;
            ((IGizmoDrawer)component).OnDrawGizmos();
            if (Selected is { } selected && (component.Object.IsWithin(selected) || selected.IsWithin(component.Object)))
                ((IGizmoDrawer)component).OnDrawGizmosSelected();
        }
        catch (Exception exception)
        {
            Log.Fault(component, exception);
        }
    }

    private sealed class Traces : List<(Vector3 From, Vector3 To, Color Color, float Until)>;

    private sealed class State
    {
        public readonly GizmoSheet Sheet = new();
        public bool Enabled;
        public SceneObject? Selected;
        public Color Color = Color.White;
    }
}
