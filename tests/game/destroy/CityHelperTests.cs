/*
 * Checks the helpers behind the city's things: loading resources by name, stepping through a
 * texture sheet and spreading blast damage to vehicles. The loading and blast tests run in the
 * real city scene, while the sheet is played on a bare stage where the test controls what is
 * there.
 */
using Murrel.Game.Destroy;

namespace Murrel.Game.Tests;

/// <summary>The city's resources, and the helpers that its things are built with.</summary>
public sealed class CityHelperTests
{
    [Fact]
    public void Everything_that_the_rules_load_is_there_and_what_is_not_comes_back_null()
    {
        using var game = Play.Scene(SceneNames.City).Frames();
        Assert.All(["Water", "ExplosionSmall", "ExplosionDeluxe", "BuildingDestructionEmitter"],
            effect => Assert.Equal($"{effect}_Prefab", Loader.LoadEffect(effect, Vector3.Zero, aDelete: true)?.Name));
        Assert.All(["Smoke", "Fire"], kind => Assert.NotNull(Loader.LoadGameObject($"Effects/Vehicle{kind}_prefab")));
        Assert.All(["Debris", "AreaDamageDebug"], kind => Assert.NotNull(Loader.LoadMaterial($"Effects/{kind}_Material")));
        Assert.NotNull(Loader.LoadPhysicMaterial("ObjectPhysics_Material"));
        Assert.NotNull(Loader.LoadUI("AddCoin"));
        Assert.All(Enumerable.Range(DinoSkins.First, 6), skin => Assert.NotNull(Resources.Load<Material>(DinoSkins.PathOf(skin))));
        Assert.All(
            new object?[] { Loader.LoadEffect("Lost", default, true), Loader.LoadUI("Lost"), Loader.LoadAudio("Lost") }, Assert.Null);
    }

    [Fact]
    public void A_sheet_of_frames_is_played_row_by_row_from_the_top_left()
    {
        using var game = Play.Stage();
        var look = Scene.Add("Sheet").With(new AnimatedTextureUVs { uvAnimationTileX = 2, uvAnimationTileY = 2, framesPerSecond = 1 })
            .Add(new MeshRenderer(Primitives.Plane));

        // Select is lazy, so the clock advances only as ToArray asks for each item. Sampling at
        // 0.5, 1.5 and so on lands in the middle of each one-second frame, away from the changes.
        var shown = Enumerable.Range(0, 5).Select(second =>
        {
            game.Until(() => Time.Now > second + 0.5f);
            return look.OwnMaterial.UvOffset;
        });
        // V grows upwards, so the top row of a 2 by 2 sheet starts at 0.5. The fifth sample is the
        // first frame again.
        Assert.Equal([new(0, 0.5f), new(0.5f, 0.5f), new(0, 0), new(0.5f, 0), new(0, 0.5f)], shown.ToArray());
        Assert.Equal(new(0.5f), look.OwnMaterial.UvTiling);
    }

    [Fact]
    public void A_blast_reaches_a_vehicle_through_its_part_but_not_a_root_nor_the_sender()
    {
        using var game = Play.Scene(SceneNames.City).Frames();
        var (parked, root, sender) = (Car(Scene.Add("Street")), Car(null), Car(Scene.Add("Street")));
        game.Frames();
        // The hit object is the door, a child on the vehicle layer, while the health is kept on
        // the car above it. Only the parked car has a parent and is not the sender, so it alone
        // drops from 100 to 90.
        foreach (var car in (Vehicle[])[parked, root, sender])
            AreaDamageManager.AreaDamage(new() { damage = 10, sender = sender.Object }, new() { gameObject = car.Object.Children[0] });
        Assert.Equal((90, 100, 100), (parked.health, root.health, sender.health));

        static Vehicle Car(SceneObject? parent)
        {
            var car = Scene.Add("Car").With(new RigidBody());
            car.SetParent(parent);
            car.AddChild("Door").Layer = Layers.NumberOf(TownLayers.Vehicles);
            return car.Add(new Vehicle { health = 100 });
        }
    }
}
