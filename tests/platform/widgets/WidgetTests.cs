/*
 * Drives the widgets as a player would, with taps, drags and keys on a running stage, and checks
 * focus, clicks, layout and painted geometry. Each test hangs its widgets on the shared canvas
 * through Add or AddButton; those buttons write their names into the heard list, so the order of
 * clicks can be compared. The test framework makes a new instance for each case, so stage, canvas
 * and list start fresh, and Dispose ends the stage.
 */
namespace Murrel.Platform.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the stage must stay above the canvas, which is
    /// added to its scene.
    /// </summary>
    private readonly Play game = Play.Stage();
    private readonly Canvas canvas = Scene.Add("Canvas").Add(new Canvas());
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The offset of 40 grows with the shorter side of the screen: 480 gives 40 and 960 gives 80,
    /// upright or lying. The longer side moves the corner but does not change the scale.
    /// </summary>
    [Theory]
    [InlineData(480, 800, 440, 760)]
    [InlineData(960, 1600, 880, 1520)]
    [InlineData(1600, 960, 1520, 880)]
    [InlineData(480, 1000, 440, 960)]
    public void AWidgetKeepsToItsCornerOnAnyScreen(int width, int height, float x, float y)
    {
        var corner = Add(canvas, new RectWidget { AnchorMin = Vector2.One, AnchorMax = Vector2.One }, -40, -40);
        Screen.Resize(width, height);
        Assert.Equal(new Vector2(x, y), corner.ScreenCentre);

        // The point is given in screen pixels, so the move has to undo that scale and the corner
        // anchor.
        corner.MoveToScreenPoint(new Vector2(100, 200));
        Assert.Equal(new Vector2(100, 200), corner.ScreenCentre);
    }

    [Fact]
    public void ThePointerFindsAWidgetWhereItsObjectsPoseHasPutIt()
    {
        // Scaled by 2 the plank is 200 by 20, and it is turned by 45 degrees. The point (65, 65)
        // lies about 92 along it, inside the half length of 100; (65, -65) lies 92 across it, far
        // outside the half width of 10.
        var plank = Add(canvas, new RectWidget { Size = new(100, 10), BlocksPointer = true });
        (plank.Object.LocalScale, plank.Object.LocalEulerAngles) = (new Vector3(2), new Vector3(0, 0, 45));
        Assert.Same(plank, Widgets.At(plank.ScreenCentre + new Vector2(65, 65)));
        Assert.Null(Widgets.At(plank.ScreenCentre + new Vector2(65, -65)));
    }

    [Fact]
    public void AButtonClicksOnlyWhenLetGoOverItAndIsAlwaysReleased()
    {
        var button = AddButton(canvas, "A");
        button.Released += () => heard.Add("up");
        // Buttons must answer even while the game clock stands still.
        Time.Scale = 0;
        // The click gives "up" before "A", and the drag that ends elsewhere gives "up" alone.
        // Switching the touched button off releases it at once, so lifting the finger adds
        // nothing.
        game.Click("A").Drag(button.Widget.ScreenCentre, Vector2.Zero).Touch(button.Widget.ScreenCentre);
        button.Object.SetActive(false);
        game.Lift();
        Assert.Equal(["up", "A", "up", "up"], heard);
    }

    [Fact]
    public void ACoveredOrSwitchedOffButtonAnswersNeitherPointerNorKey()
    {
        var button = AddButton(canvas, "A");
        button.Key = Key.Q;
        // The higher sort order puts the cover over the button, and that blocks its key as well as
        // the pointer.
        var cover = Add(Scene.Add("Over").Add(new Canvas { SortOrder = 1 }), new RectWidget { BlocksPointer = true });
        game.Tap(button.Widget.ScreenCentre).Press(Key.Q);
        // The cover now lets the pointer through, so in the next round it is the group on the
        // canvas that keeps the button silent.
        cover.Object.Add(new WidgetGroup { BlocksPointer = false });
        var group = canvas.Object.Add(new WidgetGroup { Interactable = false });
        game.Tap(button.Widget.ScreenCentre).Press(Key.Q);
        Assert.Empty(heard);

        group.Interactable = true;
        game.Tap(button.Widget.ScreenCentre).Press(Key.Q);
        Assert.Equal(["A", "A"], heard);
    }

    [Fact]
    public void TabAndTheArrowsPickAButtonAndEnterPressesItInPlaceOfTheUsualOne()
    {
        var low = AddButton(canvas, "Low", -100);
        (low.IsDefault, low.Key) = (true, Key.Q);
        AddButton(canvas, "Off").Interactable = false;
        AddButton(canvas, "High", 100);
        // With no focus Enter presses the default, Low. The two Ups end on High, passing over the
        // switched-off button between, and Tab then goes round to Low.
        game.Press(Key.Enter).Press(Key.Up).Press(Key.Up).Press(Key.Enter).Press(Key.Tab).Press(Key.Enter);
        game.Down(Key.LeftShift).Press(Key.Tab).Up(Key.LeftShift).Press(Key.Enter);
        // Tapping an empty spot drops the focus, so Enter falls back to the default button; Q
        // reaches Low by its own key.
        game.Tap(Vector2.Zero).Press(Key.Enter).Press(Key.Q);
        Assert.Equal(["Low", "High", "Low", "High", "Low", "Low"], heard);
    }

    [Fact]
    public void TheArrowsStayWithTheGameUntilAPanelCoversItAndTheFocusNeverLiesUnderAPanel()
    {
        canvas.Object.Add<ArrowKeyClaim>();
        var pause = AddButton(canvas, "Pause", 300);
        Assert.Same(pause, FocusAfter(Key.Tab));
        // Under the claim an arrow drops the focus that Tab gave and reaches the game's own input.
        Assert.Null(FocusAfter(Key.Up));
        Assert.True(Input.WentUp(Key.Up));

        game.Press(Key.Tab);
        // The panel covers Pause, so Pause loses the focus and Enter must not press it. The arrow
        // now picks Resume and is kept from the game.
        var resume = AddButton(Add(canvas, new RectWidget { Size = new(800), BlocksPointer = true }), "Resume");
        Assert.Null(FocusAfter(Key.Enter));
        Assert.Same(resume, FocusAfter(Key.Up));
        Assert.False(Input.WentUp(Key.Up));
        Assert.Same(resume, FocusAfter(Key.Tab));
        Assert.Empty(heard);
    }

    [Fact]
    public void TheFocusScrollsAListToItsLastRow()
    {
        var window = Add(canvas, new RectWidget { Size = new(200), ClipsChildren = true });
        var top = new Vector2(0.5f, 1);
        var content = Add(window, new RectWidget { Size = new(200, 600), Pivot = top, AnchorMin = top, AnchorMax = top });
        window.Object.Add(new ScrollList { Content = content });
        // The content spans 300 above and below its middle, and the window shows its top 200.
        // First at 250 is in view, while Last at -250 is reached only by scrolling.
        AddButton(content, "First", 250);
        var last = AddButton(content, "Last", -250);
        game.Press(Key.Down).Press(Key.Down);
        Assert.Same(last, Widgets.Focused);
        Assert.True(last.IsWithinReach);
    }

    [Fact]
    public void TheTapThatClosesAWidgetStillLiesOnItsFamilyAlone()
    {
        canvas.Family = WidgetFamily.Older;
        var button = AddButton(canvas, "A");
        button.Clicked += () => button.Object.SetActive(false);
        game.Click("A");
        // The button is already switched off here, but for the rest of this frame the tap still
        // counts as lying on its family, so it does not fall through to what is below.
        Assert.True(Widgets.IsPointerOver(WidgetFamily.Older));
        Assert.False(Widgets.IsPointerOver(WidgetFamily.Standard));
        game.Frames();
        Assert.False(Widgets.IsPointerOverAny);
    }

    [Fact]
    public void DraggingARowScrollsItsListAndWhatIsClippedCannotBeClicked()
    {
        var window = Add(canvas, new RectWidget { Size = new(100, 200), ClipsChildren = true });
        var top = Anchor.UpperCentre.Share;
        var content = Add(window, new RectWidget { Size = new(100, 400), AnchorMin = top, AnchorMax = top, Pivot = top });
        var list = window.Object.Add(new ScrollList { Content = content });
        // At first the upper half of the content shows, which holds First at 50 and clips Last at
        // -150.
        var (first, last) = (AddButton(content, "First", y: 50), AddButton(content, "Last", y: -150));
        Assert.False(last.IsWithinReach);

        game.Drag(first.Widget.ScreenCentre, first.Widget.ScreenCentre + new Vector2(0, 120)).Seconds(2).Click("Last");
        Assert.Equal(["Last"], heard);
        // Content of 400 in a window of 200 can scroll by at most 200. First was the row dragged,
        // and it must not count as clicked.
        Assert.Equal(200, list.Scroll);
    }

    [Fact]
    public void SlidersChoicesAndTheStickFollowThePointer()
    {
        var track = Add(canvas, new ImageWidget { Size = new(200, 40) }, 0, 300, "Pitch");
        var slider = track.Object.Add(new Slider { Fill = track, Handle = Add(track, new RectWidget()), Min = 1, Max = 3 });
        // A quarter of the way from 1 to 3 is 1.5.
        game.Slide("Pitch", 0.25f);
        Assert.Equal((1.5f, 0.25f), (slider.Value, track.FillAmount));

        var sun = Add(canvas, new RectWidget(), -150, 0, "Sun").Object.Add(new Toggle { Exclusive = true, IsOn = true });
        var rain = Add(canvas, new RectWidget(), 150, 0, "Rain").Object.Add(new Toggle { Exclusive = true });
        // The second click must not switch off an exclusive toggle that is already on.
        game.Click("Rain").Click("Rain");
        Assert.Equal((false, true), (sun.IsOn, rain.IsOn));

        var stick = Add(canvas, new RectWidget(), 0, -300).Object.Add(new ScreenStick());
        // The finger goes far beyond the stick's edge, and the value stays at length 1.
        game.Touch(stick.Widget.ScreenCentre).MoveTo(stick.Widget.ScreenCentre + new Vector2(0, 300));
        Assert.Equal(Vector2.UnitY, TouchControls.Stick);
        // Switching the stick off lets go of it though the finger is still down.
        stick.Object.SetActive(false);
        Assert.Equal(Vector2.Zero, TouchControls.Stick);
    }

    [Fact]
    public void APinnedWidgetFollowsItsTargetAndHidesBehindTheCamera()
    {
        var camera = Scene.Add(new SceneObject { Tag = Camera.MainTag }).Add(new Camera());
        var (target, marker) = (Scene.Add("Target", new Vector3(1, 0, 10)), Add(canvas, new RectWidget()));
        marker.Object.Add(new WorldPin { Target = target });
        game.Frames();
        Assert.True(Vector2.Distance(camera.WorldToScreen(target.Position).XY, marker.ScreenCentre) < 0.01f);

        // A point behind the camera can still be projected to a place on the screen, so the pin
        // has to hide its marker.
        target.Position = new Vector3(0, 0, -10);
        game.Frames();
        Assert.True(marker.Hidden);
    }

    [Theory]
    [InlineData("A few short words that need several lines")]
    [InlineData("Onewordthatisfartoolongforitsbox")]
    public void TextIsPaintedInsideItsBox(string words)
    {
        var text = Add(canvas, new TextWidget { Text = words, FontSize = 40, Size = new(160, 70) });
        var box = text.Frame.ScreenArea.Grown(6);
        var corners = Painted().Vertices.ToArray();
        // Each letter other than a space is painted as four corners, so the count shows that none
        // was dropped to make the text fit.
        Assert.Equal(words.Count(letter => letter != ' ') * 4, corners.Length);
        Assert.All(corners, corner => Assert.True(box.Contains(corner.Position)));
    }

    [Theory]
    [InlineData(FillMode.LeftToRight, 0.3f)]
    [InlineData(FillMode.Clockwise, 0.125f)]
    [InlineData(FillMode.Clockwise, 0.875f)]
    public void AFillCoversItsShareOfTheImage(FillMode mode, float amount)
    {
        Add(canvas, new ImageWidget { FillMode = mode, FillAmount = amount });
        var batch = Painted();
        // Triangles with a see-through corner are left out, so that the sum measures the solid
        // fill: 0.3 of a 100 by 100 image is 3000.
        var solid = batch.Indices.ToArray().Select(index => batch.Vertices[index]).Chunk(3)
            .Where(corners => corners.All(corner => corner.Color.A == 1));
        var area = solid.Sum(t => Vector3.Cross(new(t[1].Position - t[0].Position, 0), new(t[2].Position - t[0].Position, 0)).Length() / 2);
        Assert.Equal(amount * 100 * 100, area, tolerance: 1);
    }

    [Fact]
    public void ACountingLabelAllocatesNothing()
    {
        var (label, batch) = (Add(canvas, new TextWidget { OutlineWidth = 0.1f, Size = new(400, 40) }), new OverlayBatch());
        // The first round may allocate while things warm up, so the lowest of three rounds is what
        // must be zero.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesToCount()));
        Assert.Equal("Score: 199", label.Text);

        long BytesToCount()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var score = 0; score < 200; score++)
            {
                // Building the text as a string would allocate on each pass, so Show has to take
                // the interpolation piece by piece. Text is read after the measurement for the
                // same reason.
                label.Show($"Score: {score}");
                batch.Refill();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// The batch takes up the widgets as they stand at this call, so set them up first.
    /// </summary>
    private static OverlayBatch Painted()
    {
        var batch = new OverlayBatch();
        batch.Refill();
        return batch;
    }

    /// <summary>
    /// The offset is a local position under the parent, and the name is what Click and Slide look
    /// for.
    /// </summary>
    private static T Add<T>(RectWidget parent, T widget, float x = 0, float y = 0, string name = "Widget") where T : RectWidget =>
        parent.Object.AddChild(name, new Vector3(x, y, 0)).Add(widget);

    /// <summary>
    /// Press includes letting go of the key, so the focus returned is the one left after the whole
    /// stroke.
    /// </summary>
    private Control? FocusAfter(Key key)
    {
        game.Press(key);
        return Widgets.Focused;
    }

    private Button AddButton(RectWidget parent, string name, float y = 0)
    {
        var button = Add(parent, new RectWidget { Size = new(80) }, 0, y, name).Object.Add(new Button());
        button.Clicked += () => heard.Add(name);
        return button;
    }
}
