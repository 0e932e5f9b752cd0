namespace Murrel.Content;

/// <summary>
/// Short messages that drop in at the top of the screen, over everything, one after another, and go away by themselves. They
/// stand below a widget that is to stay in sight, such as the game's title, once it is marked with <see cref="KeptClearOfToasts"/>.
/// </summary>
public static class Toast
{
    private const string Name = "Toast";
    private const int SortOrder = 1000;
    private const float FontSize = 20, Widest = 264, Tallest = 200;

    /// <summary>A moment to notice the message, then about a hundred and sixty words a minute, as when read aloud to a child.</summary>
    private const float LeastSeconds = 2, SecondsPerLetter = 0.06f;

    private const float DropSeconds = 0.35f, Clearance = 12;

    public static void Show(string message)
    {
        if (Scene.Find<ToastLine>() is not { } line)
        {
            line = Scene.Add(nameof(ToastLine)).Add<ToastLine>();
            line.Object.KeepAcrossLoads();
        }

        line.Add(message);
    }

    /// <summary>Has the messages stand below this widget while it shows.</summary>
    public static T KeptClearOfToasts<T>(this T widget) where T : RectWidget
    {
        widget.Object.Add<ToastClearance>();
        return widget;
    }

    private static SceneObject Present(string message)
    {
        var canvas = new SceneObject(Name).Add(new Canvas { SortOrder = SortOrder });
        var plate = canvas.Plate("Plate", 0, 0, Candy.Night.WithAlpha(0.9f), radius: 26).At(Anchor.UpperCentre, 0, 40);
        var text = plate.Caption("ToastText", message, FontSize).Sized(Widest, Tallest).Tinted(Color.White);
        plate.Size = text.ShownSize + new Vector2(40, 28);
        plate.Object.Add<ToastPerch>();
        canvas.Moving(new FadeAway { Seconds = LeastSeconds + message.Length * SecondsPerLetter, Destroys = true });
        Scene.Add(canvas.Object).KeepAcrossLoads();

        // It drops in from above the screen, or from just under a widget that it must not pass over.
        var resting = RestingHeight(plate, []);
        if (resting < TopRestingHeight(plate))
            plate.AnchoredPosition = new Vector2(0, resting + Clearance);
        plate.Object.TweenLocalPosition(new Vector3(0, resting, 0), DropSeconds).Eased(Ease.OutBack).Unscaled();
        return canvas.Object;
    }

    /// <summary>Where the plate rests, from the top of the screen: below every marked widget that would stand behind it.</summary>
    private static float RestingHeight(RectWidget plate, List<ToastClearance> marked)
    {
        var resting = TopRestingHeight(plate);
        var (canvas, mine) = (plate.Canvas!.Frame, plate.Frame.ScreenArea);
        marked.Clear();
        foreach (var clearance in Scene.FindAll(marked))
        {
            var kept = clearance.Object.Require<RectWidget>().Frame.ScreenArea;
            if (kept.Max.X < mine.Min.X || kept.Min.X > mine.Max.X)
                continue;

            var keptBottom = canvas.Unproject(new Vector2(kept.Center.X, kept.Min.Y)).Y - canvas.Area.Max.Y;
            resting = MathF.Min(resting, keptBottom - Clearance - plate.Size.Y / 2);
        }

        return resting;
    }

    private static float TopRestingHeight(RectWidget plate)
    {
        // A tall screen has its top row full of buttons; a wide one has room between them.
        var margin = Screen.IsLandscape ? 8 : 2 * Ui.Corner;
        return -margin - plate.Size.Y / 2;
    }

    /// <summary>Marks a widget that messages stand clear of.</summary>
    private sealed class ToastClearance : Component;

    /// <summary>Follows the plate's resting place once it has dropped in, as the screen under it turns or changes.</summary>
    private sealed class ToastPerch : Component
    {
        /// <summary>The share of the way that it glides in a frame.</summary>
        private const float Glide = 0.2f;

        private readonly List<ToastClearance> marked = [];
        private float dropping = DropSeconds;

        protected override void OnLateFrame()
        {
            dropping -= Time.FrameLength;
            if (dropping > 0)
                return;

            // Up it glides, into room that a widget has left; down it jumps, so as not to pass over one that has come.
            var (at, resting) = (Object.LocalPosition, RestingHeight(Object.Require<RectWidget>(), marked));
            Object.LocalPosition = at with { Y = resting < at.Y ? resting : Maths.Lerp(at.Y, resting, Glide) };
        }
    }

    /// <summary>The messages waiting their turn. A message told again while it shows stays longer instead.</summary>
    private sealed class ToastLine : Component
    {
        private readonly Queue<string> waiting = new();
        private SceneObject? shown;
        private string shownMessage = "";

        public void Add(string message)
        {
            if (shown.Exists() && message == shownMessage)
            {
                // Enabled again, it counts its seconds afresh.
                var fade = shown.Require<FadeAway>();
                fade.Enabled = false;
                fade.Enabled = true;
            }
            else if (!waiting.Contains(message))
            {
                waiting.Enqueue(message);
                ShowNext();
            }
        }

        protected override void OnLateFrame() => ShowNext();

        private void ShowNext()
        {
            if (!shown.Exists() && waiting.TryDequeue(out var next))
                (shown, shownMessage) = (Present(next), next);
        }
    }
}
