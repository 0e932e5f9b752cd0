/*
 * Checks the components that shape what the player sees: underwater fog, the orbiting camera,
 * camera switching, labels, status bars and an axis-driven animator. The game field is staged
 * before the constructor body runs, which lets the constructor put the main camera into that
 * scene. xUnit builds a new instance for each test case and disposes it afterwards, so a case does
 * not inherit the camera or fog of another. The tests place objects, step time or send input
 * through the game field, then read the scene back.
 */
using VYN.Shared;

namespace Murrel.Creatures.Tests;

public sealed class WorldViewTests : IDisposable
{
    private readonly Play game = Play.Stage();
    private readonly SceneObject camera;

    public WorldViewTests() => camera = Scene.Add(new SceneObject("Eye") { Tag = Camera.MainTag }).With(new Camera());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DivingChangesFogAndSkyAndSurfacingBringsThemBack(bool byZone)
    {
        var (air, sky) = (Atmosphere.Current, Atmosphere.Current.Skybox);
        // The box is 13 high around the origin, so the surface lies at 6.5: heights 6 and 4 are
        // under water, 7 is above it.
        Scene.Add(new SceneObject("Lake") { Layer = Layers.Water }).Add(new BoxCollider { IsTrigger = true, Size = new Vector3(13) });
        // This trigger surrounds the dry height of 7 but is not on the water layer, so taking just
        // any trigger for water would fail at the first step.
        Scene.Add("Cloud", new Vector3(0, 7, 0)).Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.5f) });
        camera.Position = new Vector3(0, 7, 0);
        camera.With(new SphereCollider { Radius = 0.1f }, new VYNWorldCamera { Underwater = { UseWaterZone = byZone } });

        // Going from 6 to 4 stays in the water and must change nothing; the last 7 must bring back
        // the very sky captured before the dive.
        foreach (var (height, underwater) in ((float, bool)[])[(7, false), (6, true), (4, true), (7, false)])
        {
            camera.Position = new Vector3(0, height, 0);
            game.Seconds(0.1f);
            Assert.Equal(underwater ? (true, 0.04f, null) : (false, 0.01f, sky), (air.HasFog, air.FogDensity, air.Skybox));
        }
    }

    [Fact]
    public void WithNoCameraOrEntityNothingHappens()
    {
        // The constructor's camera goes first, so the rig's components start with no main camera,
        // and the rig has no entity for them either.
        camera.DestroyNow();
        var rig = Scene.Add("Rig")
            .With(new VYNWorldCamera(), new VYNSmoothCameraOrbit(), new VYNWorldEntityStatusUI(), new VYNWorldLabel());
        rig.Send("DisplayInfos", 1f);
        game.Seconds(0.5f);
        Assert.Equal((Vector3.Zero, false), (rig.Position, Atmosphere.Current.HasFog));
    }

    [Fact]
    public void TheBarFollowsDurabilityAndTheLabelShowsForAWhile()
    {
        var bar = Scene.Add("Bar").Add(new ImageWidget());
        var crate = Scene.Add("Crate", new Vector3(0, 0, 5)).Add(new VYNWorldEntity { Status = { Enabled = true } });
        crate.Object.Add(new VYNWorldEntityStatusUI { HealthBar = bar, StatusUI = { ShowCommand = false } });
        game.Frames();
        crate.ApplyDamage(50);
        crate.Object.Send("DisplayInfos", 2f);

        // The label was requested for 2 seconds, so it must still stand at 2.05 and be gone at
        // 2.15. Damage of 50 leaves the bar half full and yellow.
        game.Seconds(2.05f);
        Assert.Equal((0.5f, new Color(1, 1, 0).Packed), (bar.FillAmount, bar.Color.Packed));
        Assert.Equal("Crate", Assert.Single(ScreenLabels.Shown).Text);
        game.Seconds(0.1f);
        Assert.Empty(ScreenLabels.Shown);
    }

    [Fact]
    public void TheOrbitFindsAnEntityLooksUpFromBelowZoomsAndThenCircles()
    {
        camera.EulerAngles = new Vector3(-10, -30, 0);
        camera.Add(new VYNSmoothCameraOrbit());
        // Nothing links the crate to the orbit, which was added earlier, so the orbit must find it
        // by itself. It then keeps its starting angles and moves until the crate lies 5 units
        // straight ahead.
        var crate = Scene.Add("Crate", new Vector3(3, 0, 3)).With(new VYNWorldEntity());
        game.Seconds(0.5f);
        Assert.Equal(0, camera.Rotation.AngleTo(Rotations.Euler(-10, -30, 0)), 0.2f);
        Assert.Equal(0, Vector3.Distance(crate.Position, camera.Position + camera.Forward * 5), 0.001f);

        // Only the pointer's height changes, so the drag adds no yaw; the turn away from -30
        // checked at the end comes from the circling.
        game.Touch(new Vector2(200, 100)).Glide(new Vector2(200, 700), 0.5f).Seconds(2).Lift();
        // The pitch stops at -80 however long the drag, and that angle reads back as 280.
        Assert.Equal(360 - 80, camera.EulerAngles.X, 0.5f);

        Input.Push(InputEvent.Wheel(100));
        game.Seconds(8);
        Assert.Equal(0.6f, Vector3.Distance(crate.Position, camera.Position), 0.01f);
        Assert.True(Maths.DeltaAngle(-30, camera.EulerAngles.Y) > 1);
    }

    [Fact]
    public void KeysSwitchCamerasAndToggleTheMap()
    {
        var (third, map) = (Scene.Add("Third").With(new Camera()), Scene.Add("Map").With(new Camera { Enabled = false }));
        // Third starts out enabled, so the switch itself has to turn it off before the first check
        // can hold. Camera2 stays unset.
        Scene.Add("Switch").Add(new VYNCameraSwitch { Camera1 = camera, Camera3 = third, MapCamera = map, MapCameraKey = Key.M });
        string[] Showing() => [.. Scene.FindAll<Camera>().Where(eye => eye.IsRunning).Select(eye => eye.Object.Name)];

        game.Frames();
        Assert.Equal(["Eye"], Showing());
        // The map is shown on top of the chosen camera and does not replace it, hence two names
        // here.
        game.Press(Key.Digit3).Press(Key.M);
        Assert.Equal(["Third", "Map"], Showing());
        game.Press(Key.M).Press(Key.Digit1);
        Assert.Equal(["Eye"], Showing());
    }

    [Fact]
    public void AnAxisDrivesTheAnimatorAndTheColliders()
    {
        var (animator, blade) = (new Animator { Graph = new AnimatorGraph().State("Idle") }, new BoxCollider());
        Scene.Add("Sword").With(animator, blade, new VYNWorldAnimator { AxisInput = { Name = Axes.Vertical }, Parameter = "Swing" });
        game.Down(Key.W);
        Assert.True(animator.GetBool("Swing") && blade.Enabled);
        game.Up(Key.W);
        Assert.False(animator.GetBool("Swing") || blade.Enabled);
    }

    /// <summary>
    /// The tree at (30, -40) is 50 units away, as 30² + 40² = 50², so it gets the same alpha of 0.5
    /// as the one straight ahead at 50. Being behind the camera, it shows only when clamped, close
    /// to the right edge. A null alpha means hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 50, false, 0.5f, 0.5f)]
    [InlineData(0, 0.5f, false, 0.99f, 0.5f)]
    [InlineData(0, 150, false, null, 0)]
    [InlineData(30, -40, false, null, 0)]
    [InlineData(30, -40, true, 0.5f, 0.95f)]
    public void ALabelFadesWithDistanceAndHidesOrClingsToTheEdge(float x, float z, bool clamps, float? alpha, float across)
    {
        var tree = Scene.Add("Tree", new Vector3(x, 0, z))
            .With(new VYNObjectLabel { Label = { CameraName = "Eye", ClampToScreen = clamps } });
        game.Frames();

        var text = tree.GetInChildren<TextWidget>()!;
        Assert.Equal(("Tree", alpha is not null), (text.Text, text.Enabled));
        if (alpha is null)
            return;
        Assert.Equal(alpha.Value, text.Alpha, 0.001f);
        Assert.Equal(across, text.ScreenCentre.X / Screen.Width, 0.001f);
    }
}
