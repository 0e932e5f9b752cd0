using Murrel.Game.Destroy;

namespace Murrel.Game.Tests;

public sealed class ChaseCameraTests
{
    // Copies of one thing stand farther apart than this: wall segments some 11 m, turrets 50 m.
    private const float SameCopy = 3;

    // The middle of a dinosaur that stands against the wall is this near the barrier round the town.
    private const float AgainstTheEdge = 3.5f;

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
        var edge = new List<Collider>();
        Physics.OverlapSphere(Dinosaur.Position, AgainstTheEdge, edge);
        Assert.True(edge.Exists(touched => touched.Object.Name == "TownEdge"), $"It stopped short of the wall, at {Dinosaur.Position}.");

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

    /// <summary>How the main camera now draws the copy of that mesh that stands at the place; it fails where it draws none there.</summary>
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

        Assert.True(nearest <= SameCopy, $"The nearest {mesh} drawn stands {nearest:F1} m from {near}.");
        return opacity;
    }
}
