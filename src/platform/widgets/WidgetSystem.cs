namespace Murrel.Platform;

/// <summary>One host's canvases: walks them back to front, to paint them and to find what lies under the pointer.</summary>
internal sealed class WidgetSystem
{
    private readonly ControlRouter router = new();

    public WidgetSystem() => OverlayBatch.Filling += Paint;

    private interface IVisitor
    {
        /// <summary>False when nothing at or below this frame matters to the visitor.</summary>
        bool Wants(in WidgetFrame frame);

        void Visit(RectWidget widget, in WidgetFrame frame);
    }

    public static WidgetSystem Current => PerHost<WidgetSystem>.Value;

    public List<Canvas> Canvases { get; } = [];

    public List<WorldPin> Pins { get; } = [];

    public List<Button> Buttons { get; } = [];

    public WidgetHit UnderPointer { get; private set; }

    public Control? Focused => router.Focus.Current;

    /// <summary>Runs straight after the input is taken, so that components see the clicks' effects in the same frame.</summary>
    public void BeginFrame()
    {
        UnderPointer = Input.CursorLocked ? default : HitTest(Input.Raw.PointerPosition);
        try
        {
            router.Route(UnderPointer.Top, Buttons);
        }
        catch (Exception exception)
        {
            Log.Fault(UnderPointer.Top ?? (object)this, exception);
        }
    }

    /// <summary>Runs after the late steps, when the cameras have settled.</summary>
    public void FollowWorld()
    {
        foreach (var pin in Pins)
            pin.Follow();
    }

    public WidgetHit HitTest(Vector2 screenPoint)
    {
        var finder = new Finder(screenPoint);
        WalkCanvases(ref finder);
        return finder.Hit;
    }

    private static void Walk<T>(SceneObject sceneObject, RectWidget? widget, in WidgetFrame parent, ref T visitor)
        where T : struct, IVisitor
    {
        if (!sceneObject.ActiveSelf || widget is { Hidden: true })
            return;

        var frame = parent.Enter(sceneObject, widget);
        if (!visitor.Wants(frame))
            return;
        if (widget is { Enabled: true })
            visitor.Visit(widget, frame);
        if (widget is { ClipsChildren: true })
            frame = frame.Clipping();

        var children = sceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // A canvas inside another takes its turn by its own sort order.
            var child = children[i].Get<RectWidget>();
            if (child is not Canvas)
                Walk(children[i], child, frame, ref visitor);
        }
    }

    private void Paint(OverlayBatch batch)
    {
        GlyphAtlas.Current.BeginPainting();
        var painter = new Painter(batch);
        WalkCanvases(ref painter);
        batch.Clip = null;
    }

    private void WalkCanvases<T>(ref T visitor) where T : struct, IVisitor
    {
        SortCanvases();
        foreach (var canvas in Canvases)
            Walk(canvas.Object, canvas, WidgetFrame.WholeScreen, ref visitor);
    }

    // An insertion sort keeps equals in order, and costs next to nothing on a list that is already sorted.
    private void SortCanvases()
    {
        for (var i = 1; i < Canvases.Count; i++)
        {
            for (var j = i; j > 0 && Canvases[j - 1].SortOrder > Canvases[j].SortOrder; j--)
                (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
        }
    }

    private readonly struct Painter(OverlayBatch batch) : IVisitor
    {
        public bool Wants(in WidgetFrame frame) => frame.Alpha > 0 && frame.Scale > 0;

        public void Visit(RectWidget widget, in WidgetFrame frame)
        {
            batch.Clip = frame.Clip;
            widget.Paint(batch, frame);
        }
    }

    private struct Finder(Vector2 point) : IVisitor
    {
        public WidgetHit Hit;

        public readonly bool Wants(in WidgetFrame frame) => frame.TakesPointer;

        public void Visit(RectWidget widget, in WidgetFrame frame)
        {
            var blocks = widget.BlocksPointer || widget.Object.Get<Control>() is { Enabled: true };
            if (blocks && frame.Covers(point))
                Hit.Cover(widget, frame.Family);
        }
    }
}
