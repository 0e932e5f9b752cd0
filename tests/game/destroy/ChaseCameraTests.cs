using Murrel.Game.Destroy;

namespace Murrel.Game.Tests;

public sealed class ChaseCameraTests
{
    private static SceneObject Dinosaur => Scene.Find<PlayerMove>()!.Object;

    [Theory]
    [InlineData("WaterTower", 7)]
    [InlineData("Tree", 3)]
    public void What_stands_between_the_camera_and_the_dinosaur_turns_to_glass_and_back(string name, float away)
    {
        using var game = Play.Scene(SceneNames.City).Seconds(2);
        var foot = Scene.FindAll<MeshRenderer>().First(look => look.Object.Name == name).Bounds.Center.Flat;

        (Dinosaur.Position, Dinosaur.Rotation) = (foot + new Vector3(-away, 0, -1), Rotations.Yaw(270));
        game.Seconds(1.5f);
        Assert.InRange(DrawnOpacity(name, foot), 0.01f, 0.5f);

        (Dinosaur.Position, Dinosaur.Rotation) = (foot + new Vector3(-away, 0, -1), Rotations.Yaw(90));
        game.Seconds(1.5f);
        Assert.Equal(1, DrawnOpacity(name, foot));
    }

    [Theory]
    [InlineData("Turret", 0)]
    [InlineData("Wall", 2.5f)]
    public void Turning_back_at_the_town_wall_sees_through_it_and_facing_it_again_shows_it_solid(string name, float alongTheWall)
    {
        // The street runs some 190 m north from the start, which takes the dinosaur 19 s; then it stands against the wall.
        using var game = Play.Scene(SceneNames.City).Seconds(1).Hold(Key.W, 20);

        // Either straight round where the starting street ends, or along the wall first, round there and back against it.
        if (alongTheWall > 0)
            game.Hold(Key.D, 0.75f).Hold(Key.W, alongTheWall).Hold(Key.D, 0.75f).Hold(Key.S, 1);
        else
            game.Hold(Key.D, 1.5f);
        game.Seconds(0.5f);
        var behind = Dinosaur.Position - Dinosaur.Forward * 4;
        Assert.InRange(DrawnOpacity(name, behind), 0.01f, 0.5f);

        game.Hold(Key.W, 1).Hold(Key.D, 1.5f).Seconds(0.5f);
        Assert.Equal(1, DrawnOpacity(name, behind));
    }

    /// <summary>How the main camera now draws the copy of that mesh that stands nearest the place: 0 where it draws none.</summary>
    private static float DrawnOpacity(string mesh, Vector3 near)
    {
        var list = new DrawList();
        list.Gather(Camera.Main!.View);
        var (opacity, nearest) = (0f, float.PositiveInfinity);
        Batch[] batches = [.. list.Solid, .. list.SeeThrough];
        foreach (var batch in batches.Where(batch => batch.Mesh?.Name == mesh))
        {
            foreach (var instance in list.Instances.Slice(batch.First, batch.Count))
            {
                var distance = Vector2.Distance(new(instance.X.W, instance.Z.W), near.XZ);
                if (distance < nearest)
                    (opacity, nearest) = (instance.Tint.A, distance);
            }
        }

        return opacity;
    }
}
