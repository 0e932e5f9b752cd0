namespace Murrel.Content;

public static partial class Ui
{
    private const string FaceName = "Face";

    /// <summary>A round candy button with an icon.</summary>
    public static Button IconButton(this RectWidget parent, string name, Icon icon, Color color, Action? click, float size = 72)
    {
        var button = parent.BlankButton(name, Skin.RoundButton(color), size, size, click);
        button.Face().Picture("Icon", Icons.White(icon, color), size * 0.58f).At(0, size * 0.03f);
        return button;
    }

    /// <summary>A long candy button with a word or two, and an icon for those who cannot read.</summary>
    public static Button TextButton(
        this RectWidget parent, string name, string text, Icon? icon, Color color, Action? click, float width = 220, float height = 72)
    {
        var button = parent.BlankButton(name, Skin.RoundButton(color), width, height, click);
        var (fontSize, iconSize, lift) = (height * 0.39f, icon == null ? 0 : height * 0.56f, height * 0.035f);
        var gap = iconSize * 0.12f;
        var textWidth = MathF.Min(TextWidget.WidthOf(text, fontSize) + 2, width - height * 0.56f - iconSize - gap);
        var label = button.Face().Label("Text", text, fontSize, outline: color.Deeper(0.7f)).At((iconSize + gap) / 2, lift);
        label.Sized(icon == null ? width - height * 0.56f : textWidth, height * 0.6f).Wraps = false;
        if (icon is { } shown)
        {
            var symbol = shown == Icon.Coin ? Icons.Glossy(shown) : Icons.White(shown, color);
            button.Face().Picture("Icon", symbol, iconSize).At(-(textWidth + gap) / 2, lift);
        }

        return button;
    }

    /// <summary>A square candy button with a picture on it.</summary>
    public static Button PictureButton(this RectWidget parent, string name, Sprite picture, Color color, Action? click, float size = 84)
    {
        var button = parent.BlankButton(name, Skin.SquareButton(color), size, size, click);
        var mount = button.Face().Plate("Mount", size * 0.68f, size * 0.62f, color.Lighter(0.82f), radius: size * 0.18f);
        mount.At(0, size * 0.03f).Picture("Picture", picture, size * 0.74f);
        return button;
    }

    /// <summary>A button that swells, squashes and clicks like the others, with a <see cref="Face"/> for the caller to fill.</summary>
    public static Button BlankButton(this RectWidget parent, string name, Sprite? face, float width, float height, Action? click) =>
        parent.Pressable(name, new Button(), face, width, height, click);

    /// <summary>An unseen button that fills its parent, and answers the space bar.</summary>
    public static Button Anywhere(this RectWidget parent, string name, Action? click)
    {
        var button = parent.BlankButton(name, null, 0, 0, click).Stretched().WithKey(Key.Space, badge: false);
        button.TakesFocus = false;
        return button;
    }

    /// <summary>The way back, in the upper left corner of every screen.</summary>
    public static Button BackButton(this RectWidget parent, Action click, string name = "Back") =>
        parent.IconButton(name, Icon.Back, Candy.Orange, click).At(Anchor.UpperLeft, Corner, -Corner);

    public static Button PauseButton(this RectWidget parent, Action click, string name = "Pause") =>
        parent.IconButton(name, Icon.Pause, Candy.Blue, click).At(Anchor.UpperRight, -Corner, -Corner);

    /// <summary>The big green button that starts a game; it beckons, and answers the Enter key.</summary>
    public static Button PlayButton(this RectWidget parent, Action click, string name = "Play", float size = 132) =>
        parent.IconButton(name, Icon.Play, Candy.Green, click, size).OnEnterKey().Moving(new Idle { Pulse = 0.04f });

    /// <summary>A button beside the stick: holding it holds that action, and it shows the action's key.</summary>
    public static Button ActionKey(this RectWidget parent, string name, Icon icon, Color color, ActionButton action, float size = 104)
    {
        var button = parent.IconButton(name, icon, color, null, size).Silent().WithBadge(TouchControls.KeyOf(action));
        button.Pressed += () => TouchControls.HoldOnScreen(action, true);
        button.Released += () => TouchControls.HoldOnScreen(action, false);
        button.Object.Require<ButtonFeel>().Action = action;
        return button;
    }

    /// <summary>One of several choices under the same parent; the chosen one wears a golden ring and a tick.</summary>
    public static Toggle Choice(this RectWidget parent, string name, Icon icon, Color color, Action? chosen, float size = 80)
    {
        var toggle = parent.Pressable(name, new Toggle { Exclusive = true }, Skin.SquareButton(color), size, size, chosen);
        toggle.Face().Picture("Icon", Icons.White(icon, color), size * 0.62f).At(0, size * 0.03f);
        var mark = toggle.Widget.Group("Mark");
        var ring = toggle.Widget.Plate("Ring", size + 4, size + 4, Candy.Yellow, radius: size * 0.37f);
        ring.Object.SiblingIndex = 0;
        mark.Child("Tick", new ImageWidget { Sprite = Skin.RoundButton(Candy.Green) }).Sized(34, 34).At(Anchor.UpperRight, -9, -9)
            .Picture("Icon", Icons.White(Icon.Tick), 18).At(0, 1);
        toggle.Mark = mark.Object;
        ring.Enabled = false;
        toggle.Changed += on => ring.Enabled = on;
        return toggle;
    }

    /// <summary>A round button that shows one icon while on and another, greyed, while off.</summary>
    public static Toggle Switch(this RectWidget parent, string name, Icon on, Icon off, bool isOn, Action? click, float size = 72)
    {
        var toggle = parent.Pressable(name, new Toggle { IsOn = isOn }, Skin.RoundButton(Candy.Grey), size, size, click);
        toggle.Face().Picture("Icon", Icons.White(off, Candy.Grey), size * 0.58f).At(0, size * 0.03f);
        var lit = toggle.Face().Surface("On", Skin.RoundButton(Candy.Blue));
        lit.Picture("Icon", Icons.White(on, Candy.Blue), size * 0.58f).At(0, size * 0.03f);
        toggle.Mark = lit.Object;
        return toggle;
    }

    /// <summary>The on-screen stick, in the lower left corner.</summary>
    public static ScreenStick Stick(this RectWidget parent, float size = 156)
    {
        var pad = parent.Child("Stick", new ImageWidget { Sprite = Skin.Capsule, Color = Candy.Night.WithAlpha(0.3f) });
        pad.Sized(size, size).At(Anchor.LowerLeft, size / 2 + 24, size / 2 + 24).Surface("Rim", Skin.Ring, Color.White.WithAlpha(0.75f));
        for (var side = 0; side < 4; side++)
        {
            var place = Vector3.FromHeading(side * 90).XZ * size * 0.355f;
            pad.Picture("Arrow", Icons.White(Icon.Up), size * 0.15f).At(place.X, place.Y).Turned(side * -90).Alpha = 0.8f;
        }

        var knob = pad.Child("Knob", new ImageWidget { Sprite = Skin.RoundButton(Candy.Yellow) }).Sized(size * 0.5f, size * 0.5f);
        knob.Picture("Icon", Icons.White(Icon.Paw, Candy.Yellow), size * 0.26f).At(0, size * 0.02f);
        pad.KeyBadge("WASD").At(Anchor.LowerCentre, 0, -2);
        pad.Object.Add<ArrowKeyClaim>();
        return pad.Object.Add(new ScreenStick { Knob = knob, Reach = size * 0.32f });
    }

    /// <summary>The part of a themed button that moves when it is pressed: the parent for whatever is drawn on it.</summary>
    public static ImageWidget Face(this Button button) => button.Object.FindChild(FaceName)!.Require<ImageWidget>();

    /// <summary>Lets a key click the button, and shows that key on it.</summary>
    public static T WithKey<T>(this T button, Key key, bool badge = true) where T : Button
    {
        button.Key = key;
        return badge ? button.WithBadge(key) : button;
    }

    /// <summary>Lets the back key click the button.</summary>
    public static T OnBackKey<T>(this T button) where T : Button => button.WithKey(Key.Escape, badge: false);

    /// <summary>Makes it the button that Enter presses while the keyboard points at no other.</summary>
    public static T OnEnterKey<T>(this T button) where T : Button
    {
        button.IsDefault = true;
        return button;
    }

    /// <summary>Only shows a key, which the rules read themselves.</summary>
    public static T WithBadge<T>(this T button, Key key) where T : Button
    {
        button.Face().KeyBadge(key is >= Key.Digit0 and <= Key.Digit9 ? $"{(char)key}" : key == Key.Escape ? "Esc" : $"{key}")
            .At(Anchor.LowerCentre, 0, 4);
        return button;
    }

    /// <summary>A word under the button.</summary>
    public static T WithCaption<T>(this T button, string text, float size = 17) where T : Button
    {
        button.Widget.Label("Caption", text, size, width: MathF.Max(button.Widget.Size.X + 24, 96))
            .At(Anchor.LowerCentre, 0, -size * 0.45f);
        return button;
    }

    /// <summary>For a button whose rules play the click themselves.</summary>
    public static T Silent<T>(this T button) where T : Button
    {
        button.Object.Require<ButtonFeel>().Clicks = false;
        return button;
    }

    /// <summary>Makes every button below it silent, for a screen whose rules play the clicks.</summary>
    public static void SilenceButtons(this SceneObject root) =>
        root.GetAllInChildren<Button>(includeInactive: true).ForEach(button => button.Silent());

    public static ImageWidget KeyBadge(this RectWidget parent, string key)
    {
        const float FontSize = 13, Height = 22;
        var badge = parent.Child("Key", new ImageWidget { Sprite = Skin.KeyCap })
            .Sized(MathF.Max(Height, TextWidget.WidthOf(key, FontSize) + 13), Height);
        badge.Child("KeyText", new TextWidget { Text = key, FontSize = FontSize, Color = Candy.Night }).Stretched(0, 2.5f, 0, 0);
        return badge;
    }

    private static T Pressable<T>(this RectWidget parent, string name, T button, Sprite? face, float width, float height, Action? click)
        where T : Button
    {
        var root = parent.Group(name, width, height);
        var image = root.Surface(FaceName, face);
        image.Enabled = face != null;
        root.Object.With(button, new ButtonFeel { Button = button, Face = image.Object.Add<WidgetGroup>(), Click = click });
        return button;
    }
}
