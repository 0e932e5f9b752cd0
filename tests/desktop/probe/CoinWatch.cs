using System.Globalization;
using Murrel.Content;

namespace Murrel.Desktop.Tests;

/// <summary>
/// The whole game in its window, which also prints "shown COINS" whenever the coins that a mini-game shows change, and "result" once its
/// result panel has opened.
/// </summary>
internal static class CoinWatch
{
    public static void Play(string folder, string scene)
    {
        var options = GameContent.OptionsFor(Edition.Default) with { DataFolder = folder };
        DesktopGame.Run(options with { Setup = options.Setup + Watch }, scene, new(480, 800));
    }

    private static void Watch()
    {
        var watch = Scene.Add(nameof(CoinWatch));
        watch.KeepAcrossLoads();
        watch.Add<Counter>();
    }

    /// <summary>Reads the result panel's coins while it shows, and else the counter in play, as a player does.</summary>
    private sealed class Counter : Component
    {
        private int shown = -1;
        private bool hasResult;

        protected override void OnLateFrame()
        {
            var result = Showing("ResultCoins");
            var now = Number(result ?? Showing("Coins"));
            if (now != shown)
                Console.WriteLine($"shown {shown = now}");
            if (result != null && !hasResult)
                Console.WriteLine("result");
            hasResult = result != null;
        }

        private static TextWidget? Showing(string name) =>
            Scene.AllNamed(name).Select(found => found.Get<TextWidget>()).FirstOrDefault(text => text != null && text.Object.IsActive);

        private static int Number(TextWidget? text) =>
            int.TryParse(text?.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }
}
