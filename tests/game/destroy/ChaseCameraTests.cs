using Murrel.Game.Destroy;

namespace Murrel.Game.Tests;

public sealed class ChaseCameraTests
{
    [Fact]
    public void A_water_tower_between_the_camera_and_the_dinosaur_turns_to_glass_and_back()
    {
        using var game = Play.Scene(SceneNames.City).Seconds(2);
        var (dinosaur, tower) = (Scene.Find<PlayerMove>()!.Object, Scene.FindByName("WaterTower")!.Require<MeshRenderer>());
        var foot = tower.Bounds.Center.Flat;

        (dinosaur.Position, dinosaur.Rotation) = (foot + new Vector3(-7, 0, -1), Rotations.Yaw(270));
        game.Seconds(1.5f);
        Assert.True(tower.Tint.A < 0.5f, $"the tower stands solid at {tower.Tint.A}");

        (dinosaur.Position, dinosaur.Rotation) = (foot + new Vector3(-7, 0, -1), Rotations.Yaw(90));
        game.Seconds(1.5f);
        Assert.Equal(1, tower.Tint.A);
    }
}
