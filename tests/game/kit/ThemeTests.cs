/*
 * Checks shared interface parts: the bounds of the icon shapes, the binding of a cloned button,
 * and panels driven by the keyboard. The button and panel tests build a small stage in code, act
 * through Play, and read counters that the handlers change.
 */
namespace Murrel.Game.Tests;

public sealed class ThemeTests
{
    [Fact]
    public void Every_icon_fills_its_box_without_leaving_it() => Assert.All(Enum.GetValues<Icon>(), icon =>
    {
        var box = IconShapes.Of(icon).TightBounds;
        Assert.InRange(MathF.Max(box.Width, box.Height), 60, 100);
        Assert.True(box is { Left: >= 0, Top: >= 0, Right: <= 100, Bottom: <= 100 }, $"{box}");
    });

    [Fact]
    public void A_copied_button_clicks_its_own_copy_of_the_rules()
    {
        var template = Ui.Template("Row", 100, 100);
        var original = template.Object.Add(new Counter());
        // The handler is bound to the template's Counter, yet a click on the clone must reach the
        // clone's Counter, giving 0 and 1.
        template.IconButton("Buy", Icon.Cart, Candy.Green, original.Add);
        using var game = Play.Stage(stage => stage.Canvas());
        var copy = template.Object.Clone(Scene.FindByName("Canvas")).Require<Counter>();
        game.Click("Buy");
        Assert.Equal((0, 1), (original.Count, copy.Count));
    }

    [Fact]
    public void A_panel_opens_fully_during_a_pause_and_one_key_press_answers_one_panel()
    {
        var (panels, answers) = (new List<Panel>(), 0);
        using var game = Play.Stage(stage =>
        {
            var screen = stage.Canvas();
            // The lambda looks up panels[1] when it runs, after the next line has added it.
            panels.Add(screen.PausePanel("Pause", resume: () => panels[1].Object.SetActive(true), exit: () => answers += 100));
            panels.Add(screen.LeaveDialog("Leave", yes: () => answers += 100, no: () => answers++));
        });
        Time.Scale = 0;
        panels[0].Object.SetActive(true);
        game.Seconds(0.5f).Press(Key.Enter);
        // Full scale at time scale 0 shows that opening does not depend on game time. The Enter
        // that resumed must not also answer the new dialog, so answers is still 0.
        Assert.Equal((Vector3.One, 0), (panels[0].Card.Object.LocalScale, answers));
        game.Press(Key.Enter);
        Assert.Equal(1, answers);
    }

    private sealed class Counter : Component
    {
        public int Count { get; private set; }

        public void Add() => Count++;
    }
}
