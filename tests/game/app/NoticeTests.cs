using Murrel.Content.Home;

namespace Murrel.Game.Tests;

/// <summary>What the player is told in passing as the game starts: each line in turn, long enough to read, clear of the title.</summary>
public sealed class NoticeTests : IDisposable
{
    private const string Damaged = "Your saved progress was damaged";

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(480, 800)]
    [InlineData(800, 480)]
    public void A_damaged_save_and_a_missing_microphone_are_told_in_turn_and_clear_of_the_title(int width, int height)
    {
        File.WriteAllText(folder[DataFolder.PreferencesName], """{"ints":{"GameCoins":1234,"PlayerLev""");
        var options = GameContent.OptionsFor(Edition.Default) with { DataFolder = folder.Path, Settings = new() };
        using var game = new Play(options, GameContent.FirstScene, prepare: _ => Screen.Resize(width, height));

        List<(string Text, int Frames)> told = [];
        var titlesSeen = 0;
        for (var frame = 0; frame < 20 * Time.FramesPerSecond; frame++)
        {
            game.Frames();
            if (game.Shown<TextWidget>("Toast/ToastText").ToList() is not [var shown])
                continue;

            if (told is not [.., (var text, _)] || text != shown.Text)
                told.Add((shown.Text, 0));
            told[^1] = (shown.Text, told[^1].Frames + 1);

            var plate = shown.Object.Parent!.Require<RectWidget>().Frame.ScreenArea;
            foreach (var title in game.Shown<RectWidget>("Wordmark"))
            {
                titlesSeen++;
                var (area, covered) = (title.Frame.ScreenArea, plate.Intersection(title.Frame.ScreenArea));
                Assert.True(covered.Width * covered.Height <= 0, $"In {Scene.Name} the notice {plate} lies over the title {area}.");
            }
        }

        Assert.Equal(Screen.Size, new Vector2(width, height));
        Assert.InRange(titlesSeen, 1, int.MaxValue);
        Assert.Equal([Damaged, MicrophoneNotice.Text], told.Select(notice => notice.Text.StartsWith(Damaged) ? Damaged : notice.Text));

        // Read aloud to a child: about a hundred and sixty words of six letters a minute, after a second to notice the line.
        Assert.All(told, notice => Assert.InRange(notice.Frames / (float)Time.FramesPerSecond, 1 + notice.Text.Length / 16f, 20));
    }
}
