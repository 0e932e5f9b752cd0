using Murrel.Game.WhackMole;

namespace Murrel.Rig;

/// <summary>Plays a whole round, giving each mole a moment before hitting it.</summary>
public sealed class WhackMoleScript : SceneScript
{
    public override string SceneName => "GameWhackMole";

    private static bool IsOver => Scene.Find<GameManager>()!.state == GameManager.State.GAMEOVER;

    public static MoleController? RisenMole()
    {
        foreach (var thing in Scene.AllTagged(MoleController.Tag))
        {
            if (thing.Require<MoleController>() is { state: MoleController.State.ON_GROUND } mole)
                return mole;
        }

        return null;
    }

    public static void Whack(Play game, MoleController mole) => game.TapWorld(mole.Object.Position + Vector3.Up);

    /// <summary>Hits so many moles, or as many as the round has left, and says how many that was.</summary>
    public static int WhackMoles(Play game, int most = int.MaxValue)
    {
        var hits = 0;
        for (; hits < most; hits++)
        {
            game.Until(() => IsOver || RisenMole() != null);
            var mole = RisenMole();
            game.Seconds(0.35f);
            if (IsOver)
                break;
            Whack(game, mole!);
        }

        return hits;
    }

    public override void Run(Play game)
    {
        game.Seconds(1).Shot("start").Tap(Screen.Size / 2);
        WhackMoles(game, 27);
        game.Frames(2).Shot("blow").Frames(14).Shot("dazed");
        WhackMoles(game);
        game.Seconds(1).Shot("result").Click("Restart").Seconds(0.5f);
    }
}
