/*
 * Fills a holder with the flying lessons: four rows of a picture and a sentence, over a button
 * that confirms them. The holder's UIScreenDisplay does the showing and hiding; the cross calls it
 * directly, while the button goes through TutorialShow.
 */
using Murrel.Game.Rocket;

namespace Murrel.Content.Rocket;

/// <summary>How the rocket is flown, in four pictures.</summary>
internal static class TutorialPanel
{
    private const float RowStep = 84;

    private static readonly Asset<Sprite> Rock = Asset.Of(() => Sketch.Sprite(100, 100, s => s
        .Toy("M50 9Q78 8 88 36Q98 66 72 86Q44 98 20 78Q2 56 16 30Q28 10 50 9Z", Color.Hex(0xD0987A), 3)
        .Fill(Svg.Circle(39, 44, 14) + Svg.Circle(68, 62, 8), Color.Hex(0x8F5A68)), density: 2));

    public static Panel AddTo(RectWidget holder)
    {
        var panel = holder.Panel("TutorialPanel", "How to fly", 410, 510, Candy.Blue)
            .WithClose(() => holder.Object.Require<UIScreenDisplay>().Hide());
        (Sprite Picture, string Text)[] lessons =
        [
            (Icons.Glossy(Icon.Hand), "Keep tapping where you want to fly."),
            (Rock, "Steer round the rocks and grumps."),
            (Icons.Glossy(Icon.Fuel, Candy.Green), "Taps use fuel. Catch the green cans!"),
            (Icons.Glossy(Icon.Coin), "Coins buy new parts for your rocket."),
        ];
        // The rows sit at 164, 80, -4 and -88. Each plate is 8 shorter than the step, which leaves
        // the gap, and the phase moves on by a quarter per row, so the pictures do not sway in
        // unison.
        foreach (var (row, (picture, text)) in lessons.Index())
        {
            var line = panel.Card.Plate("Lesson", 356, RowStep - 8, Candy.Biscuit).At(0, 164 - row * RowStep);
            line.Picture("Picture", picture, 64).At(-134, 0).Moving(new Idle { Sway = 6, Phase = row / 4f });
            line.Caption("Text", text, 22).Sized(256, 64).At(40, 0).Aligned(Anchor.MiddleLeft);
        }

        // Placed on a child of the holder, outside the panel, which FadingPanel switches off while
        // it is hidden.
        var rules = holder.Object.AddChild("Rules").Add(new TutorialShow());
        panel.Foot().TextButton("GotIt", "Got it!", Icon.Tick, Candy.Green, rules.DontShow).OnEnterKey();
        return panel;
    }
}
