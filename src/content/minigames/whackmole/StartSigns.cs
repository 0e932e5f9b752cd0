/*
 * Runs the start signs from one animator graph that GameManager's triggers move along. Waiting
 * pulses the invitation, Playing hides it and pops up the call to go, and Over shrinks the hint.
 * AddStartSigns puts the Animator on the canvas object above the signs, and the clips find their
 * widgets by name.
 */
using Murrel.Game.WhackMole;

namespace Murrel.Content.WhackMole;

/// <summary>The signs that ask for the first tap and call the start, and the animator that changes them and clears the hint away.</summary>
internal static class StartSigns
{
    /// <summary>
    /// Each name is used both by the clips and by the widgets, so the two sides must change
    /// together.
    /// </summary>
    private const string Invitation = "Invitation", Go = "Go", Hint = "Hint";

    /// <summary>
    /// Playing and Over both set Invitation to 0, so it stays hidden once Waiting is left.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .State("Waiting", new AnimationClip("Waiting", 1, WrapMode.Loop).Size(Invitation, (0, 1f), (0.5f, 1.08f), (1, 1f)))
        .State("Playing", new AnimationClip("Playing", 1, WrapMode.HoldLast).Size(Invitation, (0, 0f))
            .Size(Go, (0, 0f), (0.25f, 1f, Ease.OutBack), (0.7f, 1.1f), (0.9f, 0f, Ease.InBack)))
        .State("Over", new AnimationClip("Over", 0.3f, WrapMode.HoldLast).Size(Invitation, (0, 0f)).Size(Hint, (0, 1f), (0.3f, 0f)))
        .Transition("Waiting", "Playing", 0.1f, When.Trigger(GameManager.StartTrigger))
        .Transition("Playing", "Over", 0, When.Trigger(GameManager.GameOverTrigger));

    public static void AddStartSigns(this Canvas screen)
    {
        screen.Hint("Tap the moles when they pop up!").At(Anchor.LowerCentre, 0, 34);
        var invitation = screen.Ribbon("Tap to start!", Candy.Orange, 360).Named(Invitation).At(0, -30);
        invitation.Object.Require<RectWidget>().Emblem(Icon.Hand, 96).At(50, -74).Moving(new Idle { Bob = 8, Seconds = 0.5f });
        // Starts at size 0 because the Waiting clip does not touch this label, which would
        // otherwise show from the outset.
        screen.Label(Go, "Go!", 130, outline: Candy.Green.Deeper(0.7f)).At(0, -30).Scaled(0);
        screen.Object.Add(new Animator { Graph = Graph });
    }
}
