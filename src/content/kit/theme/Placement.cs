namespace Murrel.Content;

/// <summary>Chained calls that place a widget, or the widget of a control. Y is up, and a place is that of the widget's centre.</summary>
public static class Placement
{
    extension<T>(T item) where T : Component
    {
        /// <summary>From the parent's centre.</summary>
        public T At(float x, float y) => item.At(Anchor.MiddleCentre, x, y);

        /// <summary>From a corner or an edge of the parent: <c>At(Anchor.UpperLeft, 44, -44)</c>.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var widget = WidgetOf(item);
            widget.AnchorMin = widget.AnchorMax = anchor.Share;
            widget.AnchoredPosition = new Vector2(x, y);
            return item;
        }

        /// <summary>A second place, taken while the screen is wider than tall. Call it after the first is set.</summary>
        public T WhenWide(Anchor anchor, float x, float y, float scale = 1)
        {
            var widget = WidgetOf(item);
            item.Object.Add(new ShapeFollower
            {
                Tall = new(widget.AnchorMin, widget.AnchoredPosition, item.Object.LocalScale.X),
                Wide = new(anchor.Share, new Vector2(x, y), scale),
            });
            return item;
        }

        public T Sized(float width, float height)
        {
            WidgetOf(item).Size = new Vector2(width, height);
            return item;
        }

        /// <summary>Fills the parent, but for a margin.</summary>
        public T Stretched(float margin = 0) => item.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float bottom, float right, float top)
        {
            var widget = WidgetOf(item);
            (widget.AnchorMin, widget.AnchorMax, widget.Size) = (Vector2.Zero, Vector2.One, -new Vector2(left + right, bottom + top));
            widget.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
            return item;
        }

        public T Scaled(float scale)
        {
            item.Object.LocalScale = new Vector3(scale);
            return item;
        }

        /// <summary>Counter-clockwise.</summary>
        public T Turned(float degrees)
        {
            item.Object.LocalEulerAngles = new Vector3(0, 0, degrees);
            return item;
        }

        public T Named(string name)
        {
            item.Object.Name = name;
            return item;
        }

        /// <summary>Off until the rules show it.</summary>
        public T Inactive()
        {
            item.Object.SetActive(false);
            return item;
        }

        /// <summary>Gives it a life of its own: <c>Moving(new Idle { Bob = 4 })</c>.</summary>
        public T Moving(Component motion)
        {
            item.Object.Add(motion);
            return item;
        }
    }

    private static RectWidget WidgetOf(Component item) => item.Object.Require<RectWidget>();
}
