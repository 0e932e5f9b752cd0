using Murrel.Game;

namespace Murrel.Rig;

/// <summary>What <see cref="Play"/> can do once it is given the whole game: its scenes, editions and purse.</summary>
public static class WholeGame
{
    extension(Play game)
    {
        /// <summary>
        /// Starts the game in a scene, as --scene does, and plays its first frame. <paramref name="prepare"/> runs before the scene
        /// is built: the place to store preferences and to script <see cref="Play.Adverts"/>.
        /// </summary>
        public static Play Scene(
            string name, Edition? edition = null, int? coins = null, Settings? settings = null, int seed = 1, Action<Play>? prepare = null,
            bool loadsTakeTime = false)
        {
            var options = GameContent.OptionsFor(edition ?? Edition.Default) with
            {
                Seed = seed,
                Settings = settings ?? new(),
                LoadsTakeTime = loadsTakeTime,
            };
            return new Play(options, name, started =>
            {
                if (coins is { } purse)
                    PlayerPrefsKey.AddGameCoins(purse - PlayerPrefsKey.GetGameCoins());
                prepare?.Invoke(started);
            }).Frames();
        }

        /// <summary>The stored balance.</summary>
        public int Coins => PlayerPrefsKey.GetGameCoins();
    }
}
