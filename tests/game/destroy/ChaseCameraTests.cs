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
        Assert.InRange(DrawnOpacity(tower), 0.01f, 0.5f);

        (dinosaur.Position, dinosaur.Rotation) = (foot + new Vector3(-7, 0, -1), Rotations.Yaw(90));
        game.Seconds(1.5f);
        Assert.Equal(1, DrawnOpacity(tower));
    }

    /// <summary>How the main camera draws it now: 0 where it does not.</summary>
    private static float DrawnOpacity(Renderer look)
    {
        var list = new DrawList();
        list.Gather(Camera.Main!.View);
        foreach (var instance in list.Instances)
        {
            if (Vector3.Distance(new(instance.X.W, instance.Y.W, instance.Z.W), look.Object.Position) < 0.01f)
                return instance.Tint.A;
        }

        return 0;
    }
}
