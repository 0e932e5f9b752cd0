namespace Murrel.Content;

/// <summary>Small touches that the mini-games share.</summary>
public static class Flourishes
{
    /// <summary>Titles the panel by how the round went, with a jingle and the pet's reaction to match.</summary>
    public static void Announce(this ResultPanel panel, bool isRecord, Onlooker? pet = null, bool sounds = true, string? title = null)
    {
        panel.Title.Text = title ?? (isRecord ? "New best!" : "Well played!");
        pet?.React(isRecord ? Reaction.Triumph : Reaction.Greeting);
        if (sounds)
            Audio.Play(isRecord ? Sounds.Win : Sounds.LevelUp);
    }

    /// <summary>For a game whose coins count on from round to round: shows which button takes them home.</summary>
    public static ResultPanel PayingOnExit(this ResultPanel panel)
    {
        panel.Buttons.Object.FindChild("Exit")!.Require<Button>().Face()
            .Emblem(Icon.Coin, 44).At(Anchor.UpperLeft, 10, -12).Moving(new Idle { Bob = 3, Seconds = 1 });
        return panel;
    }
}
