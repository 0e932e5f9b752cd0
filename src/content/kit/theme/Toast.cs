namespace Murrel.Content;

/// <summary>A short message that drops in at the top of the screen, over everything, and goes away by itself.</summary>
public static class Toast
{
    private const string Name = "Toast";
    private const int SortOrder = 1000;
    private const float FontSize = 20, Widest = 264, Tallest = 200;
    private const float LeastSeconds = 2, SecondsPerLetter = 0.04f;

    public static void Show(string message)
    {
        Scene.FindByName(Name)?.DestroyNow();
        var canvas = new SceneObject(Name).Add(new Canvas { SortOrder = SortOrder });
        var plate = canvas.Plate("Plate", 0, 0, Candy.Night.WithAlpha(0.9f), radius: 26).At(Anchor.UpperCentre, 0, 40);
        var text = plate.Caption("ToastText", message, FontSize).Sized(Widest, Tallest).Tinted(Color.White);
        plate.Size = text.ShownSize + new Vector2(40, 28);
        canvas.Moving(new FadeAway { Seconds = LeastSeconds + message.Length * SecondsPerLetter, Destroys = true });
        Scene.Add(canvas.Object).KeepAcrossLoads();

        // A tall screen has its top row full of buttons; a wide one has room between them.
        var margin = Screen.IsLandscape ? 8 : 2 * Ui.Corner;
        plate.Object.TweenLocalPosition(new Vector3(0, -margin - plate.Size.Y / 2, 0), 0.35f).Eased(Ease.OutBack).Unscaled();
    }
}
