using Murrel.Game.Walk;
using VYN.Creatures;

namespace Murrel.Game.Tests;

/// <summary>Short cuts for tests of the walk world.</summary>
internal static class Outing
{
    public static UIWalkScene Hud => UIWalkScene.Instance!;

    public static PlayerMoveController Dinosaur => Hud.playerMove;

    /// <summary>The valley, once its creatures have been placed.</summary>
    public static Play Begin(int level = 0, int experience = 0, int coins = 200, Edition? edition = null, Action<Play>? prepare = null) =>
        Play.Scene(SceneNames.Walk, edition: edition, coins: coins, prepare: game =>
        {
            (PlayerPrefsKey.PlayerLevel, PlayerPrefsKey.PlayerCurrentExp) = (level, experience);
            prepare?.Invoke(game);
        }).Seconds(2.5f);

    /// <summary>Puts the player so many metres south of a place, facing it.</summary>
    public static Play StandBefore(this Play game, Vector3 place, float metres)
    {
        Dinosaur.Object.Position = Terrain.Active!.GroundAt(place + Vector3.Back * metres) + Vector3.Up * 0.2f;
        Dinosaur.Object.Rotation = Quaternion.Identity;
        return game.Frames(3);
    }

    public static VYNCreatureControl Creature(string kind) =>
        Scene.FindAll<VYNCreatureControl>().First(creature => creature.Object.Name.StartsWith(kind, StringComparison.Ordinal));

    public static Play Die(this Play game)
    {
        Dinosaur.BeAttack(PlayerMoveController.FullHealth);
        return game.Seconds(2.1f);
    }
}
