using Murrel.Game.GameMemory;

namespace Murrel.Rig;

/// <summary>Peeks at the cards to solve three decks, then loses its memory on the fourth.</summary>
public sealed class MemoryScript : SceneScript
{
    public override string SceneName => "GameMemory";

    private static GameMemeoyController Rules => Scene.Find<GameMemeoyController>()!;

    /// <summary>Turns two cards that do or do not match, and waits for the verdict.</summary>
    public static void Try(Play game, bool matches)
    {
        game.Until(() => !Rules.isDealing);
        var first = Rules.Cards.First(card => !card.Solved);
        var second = Rules.Cards.First(card => card != first && !card.Solved && card.Pair == first.Pair == matches);
        foreach (var card in (CardProperties[])[first, second])
            game.TapWorld(card.Object.Position).Until(() => !Rules.isUncovering);
        game.Seconds(0.2f);
    }

    public static void SolveDeck(Play game)
    {
        for (var pairs = Rules.Cards.Count(card => !card.Solved) / 2; pairs > 0; pairs--)
            Try(game, matches: true);
    }

    public static void RunOutOfTries(Play game)
    {
        while (!Rules.is_gameover)
            Try(game, matches: false);
    }

    public override void Run(Play game)
    {
        game.Seconds(1.3f).Shot("start");
        for (var deck = 0; deck < 3; deck++)
            SolveDeck(game);
        game.Shot("solved");
        Try(game, matches: true);
        game.Shot("play");
        RunOutOfTries(game);
        game.Seconds(0.5f).Click("Decline").Seconds(1).Shot("result").Click("Restart").Seconds(1);
    }
}
