namespace Murrel.Content;

/// <summary>
/// Describes a screen in the game's one theme. Each call adds a widget to the one it is called on and returns it, to be placed
/// with <see cref="Placement"/> and handed to the rules. A screen is 480 by 800 units, or 800 by 480.
/// </summary>
/// <example><code>
/// var screen = stage.Canvas();
/// screen.BackButton(game.AskToLeave);
/// game.ScoreText = screen.Pill("Score", Icon.Star).At(Anchor.UpperCentre, 0, -44).Value;
/// game.ExitPanel = screen.LeaveDialog("ExitPanel", game.Leave, game.Stay).Object;
/// </code></example>
public static partial class Ui
{
    /// <summary>From a screen's edge to the centre of what sits in its corner.</summary>
    public const float Corner = 44;

    /// <summary>The room to leave for an advert banner.</summary>
    public const float BannerHeight = 46;

    public static Canvas Canvas(this Stage stage, string name = "Canvas", WidgetFamily family = WidgetFamily.Standard, int sortOrder = 0) =>
        stage.Add(name).Add(new Canvas { Family = family, SortOrder = sortOrder });

    /// <summary>A root outside the scene, for widgets that the rules copy under a canvas.</summary>
    public static RectWidget Template(string name, float width, float height) =>
        new SceneObject(name).Add(new RectWidget { Size = new Vector2(width, height) });

    /// <summary>Adds any widget, on an object of its own.</summary>
    public static T Child<T>(this RectWidget parent, string name, T widget) where T : RectWidget =>
        parent.Object.AddChild(name).Add(widget);

    /// <summary>An unseen holder that fills its parent, to show, hide or fade several widgets together.</summary>
    public static RectWidget Group(this RectWidget parent, string name) => parent.Child(name, new RectWidget()).Stretched();

    /// <summary>An unseen holder of a given size.</summary>
    public static RectWidget Group(this RectWidget parent, string name, float width, float height) =>
        parent.Child(name, new RectWidget()).Sized(width, height);

    /// <summary>Spaces the children that it has now evenly from left to right, centred.</summary>
    public static RectWidget InRow(this RectWidget holder, float step) => holder.InGrid(holder.Object.Children.Count, step, 0);

    /// <summary>Lays the children that it has now out in rows from the top, centred.</summary>
    public static RectWidget InGrid(this RectWidget holder, int columns, float stepX, float stepY)
    {
        var children = holder.Object.Children;
        var rows = (children.Count + columns - 1) / Math.Max(columns, 1);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = Math.Min(columns, children.Count - row * columns);
            children[i].Get<RectWidget>()?.At((column - (inRow - 1) / 2f) * stepX, ((rows - 1) / 2f - row) * stepY);
        }

        return holder;
    }

    /// <summary>A sprite that keeps its shape.</summary>
    public static ImageWidget Picture(this RectWidget parent, string name, Sprite? sprite, float width, float? height = null) =>
        parent.Child(name, new ImageWidget { Sprite = sprite, KeepsAspect = true }).Sized(width, height ?? width);

    /// <summary>
    /// A sprite that stretches to fill its parent until it is given a size and a place: one of the <see cref="Skin"/>'s, or plain colour.
    /// </summary>
    public static ImageWidget Surface(this RectWidget parent, string name, Sprite? sprite, Color? tint = null) =>
        parent.Child(name, new ImageWidget { Sprite = sprite, Color = tint ?? Color.White }).Stretched();

    /// <summary>A flat box with round corners.</summary>
    public static ImageWidget Plate(this RectWidget parent, string name, float width, float height, Color color, float radius = 18) =>
        parent.Child(name, new ImageWidget { Sprite = Skin.Rounded, Color = color, BorderScale = radius / Skin.RoundedRadius })
            .Sized(width, height);

    /// <summary>A glossy icon.</summary>
    public static ImageWidget Emblem(this RectWidget parent, Icon icon, float size, Color? color = null) =>
        parent.Picture($"{icon}Icon", Icons.Glossy(icon, color), size);

    /// <summary>White outlined text that reads over any scene.</summary>
    public static TextWidget Label(
        this RectWidget parent, string name, string text, float size = 28, float width = 440, Color? outline = null) =>
        parent.Child(name, new TextWidget
        {
            Text = text,
            FontSize = size,
            Size = new Vector2(width, HeightOf(text, size, width)),
            OutlineColor = outline ?? Candy.Night,
            OutlineWidth = 0.09f,
            Depth = 0.07f,
        });

    /// <summary>Plain dark text for a panel.</summary>
    public static TextWidget Caption(this RectWidget parent, string name, string text, float size = 24, float width = 320) =>
        parent.Child(name, new TextWidget { Text = text, FontSize = size, Color = Candy.Cocoa }).Sized(width, HeightOf(text, size, width));

    public static TextWidget Aligned(this TextWidget text, Anchor alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>A title on a ribbon.</summary>
    public static Readout Ribbon(this RectWidget parent, string title, Color? color = null, float width = 340)
    {
        var tone = color ?? Candy.Pink;
        var ribbon = parent.Child("Ribbon", new ImageWidget { Sprite = Skin.Ribbon(tone) }).Sized(width, 82);
        var text = ribbon.Label("Title", title, 34, outline: tone.Deeper(0.8f)).Stretched(42, 30, 42, 10);
        return ribbon.Object.Add(new Readout { Value = text });
    }

    /// <summary>The one line that says how a game is played, at the foot of the screen. Given seconds, it fades after them.</summary>
    public static Readout Hint(this RectWidget parent, string text, float? seconds = null, Icon icon = Icon.Hand)
    {
        const float FontSize = 20, Widest = 452, Padding = 76;
        var width = MathF.Min(TextWidget.WidthOf(text, FontSize) + Padding + 2, Widest);
        var hint = parent.Child("Hint", new ImageWidget { Sprite = Skin.Capsule, Color = Candy.Night.WithAlpha(0.62f) });
        hint.Sized(width, 46).At(Anchor.LowerCentre, 0, Corner).Emblem(icon, 40).At(Anchor.MiddleLeft, 30)
            .Moving(new Idle { Pulse = 0.08f });
        var line = hint.Child("HintText", new TextWidget { Text = text, FontSize = FontSize }).Stretched(56, 4, Padding - 56, 4);
        if (seconds is { } stay)
            hint.Moving(new FadeAway { Seconds = stay });
        return hint.Object.Add(new Readout { Value = line });
    }

    // Room for the lines that the text is likely to need.
    private static float HeightOf(string text, float size, float width) =>
        text.Split('\n').Sum(line => MathF.Max(1, MathF.Ceiling(TextWidget.WidthOf(line, size) / width))) * size * Typeface.LineHeight;
}
