namespace Murrel.Content;

public static partial class Ui
{
    /// <summary>
    /// A number on dark glass behind an icon, which hops when the number changes: a star for a score, a cup for the best.
    /// </summary>
    public static Readout Pill(this RectWidget parent, string name, Icon icon, float width = 132, string text = "0")
    {
        var pill = parent.Child($"{name}Pill", new ImageWidget { Sprite = Skin.Glass }).Sized(width, 44);
        var value = pill.Label(name, text, 25).Stretched(42, 6, 13, 5);
        value.Wraps = false;
        pill.Emblem(icon, 56).At(Anchor.MiddleLeft, 16, 1).Moving(new HopOnChange { Watched = value });
        return pill.Object.Add(new Readout { Value = value });
    }

    /// <summary>The shared coin balance, which keeps itself up to date; in the upper right corner.</summary>
    public static Readout Purse(this RectWidget parent, float width = 132)
    {
        var pill = parent.Pill("Purse", Icon.Coin, width).At(Anchor.UpperRight, -width / 2 - 12, -Corner);
        return pill.Moving(new PurseCounter { Text = pill.Value });
    }

    /// <summary>A bar over a scene. The rules set its value, or else the fill amount of its fill.</summary>
    public static Slider Bar(
        this RectWidget parent, string name, Color color, float width = 220, float height = 28, Icon? icon = null, float value = 1)
    {
        var track = parent.Child(name, new ImageWidget { Sprite = Skin.Glass }).Sized(width, height);
        var fill = track.Surface("Fill", Skin.Jelly(color)).Stretched(height * 0.13f);
        if (icon is { } shown)
            track.Emblem(shown, height * 1.6f, color).At(Anchor.MiddleLeft, -height * 0.25f, 1);
        return track.Object.Add(new Slider { Fill = fill, Value = value, Interactable = false, Enabled = false });
    }

    /// <summary>A slider for a panel.</summary>
    public static Slider Slider(this RectWidget parent, string name, Color color, float min, float max, Action? changed, float width = 260)
    {
        const float KnobSize = 52;
        var root = parent.Group(name, width, KnobSize);
        var fill = root.Surface("Track", Skin.Groove).Stretched(10, 14, 10, 14).Surface("Fill", Skin.Jelly(color));
        var knob = root.Group("Travel").Stretched(KnobSize / 2, 0, KnobSize / 2, 0)
            .Child("Knob", new ImageWidget { Sprite = Skin.RoundButton(color) }).Sized(KnobSize, KnobSize);
        var slider = root.Object.Add(new Slider { Fill = fill, Handle = knob, Min = min, Max = max, Value = min });
        slider.Changed += _ => changed?.Invoke();
        return slider;
    }

    /// <summary>A window on a long list. Rows go into its content, whose size is the caller's to set.</summary>
    public static ScrollList List(this RectWidget parent, string name, float width, float height, bool horizontal = false)
    {
        var window = parent.Child(name, new RectWidget { ClipsChildren = true }).Sized(width, height);
        var start = horizontal ? Anchor.MiddleLeft : Anchor.UpperCentre;
        var content = window.Child("Content", new RectWidget { Pivot = start.Share }).Sized(width, height).At(start);
        var list = window.Object.Add(new ScrollList { Content = content, Horizontal = horizontal });
        window.Child("Thumb", new ImageWidget { Sprite = Skin.Capsule, Color = Candy.Orange.WithAlpha(0.8f) })
            .Moving(new ScrollThumb { List = list });
        return list;
    }
}
