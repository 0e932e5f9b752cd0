/*
 * Checks the dinosaurs that DinoKit builds: mesh sizes, touch zones, gaits, moves, the
 * voice-driven jaw and the change of detail with distance. Most tests run for every species,
 * through AllSpecies. Some pose a clip by hand at chosen times on an empty stage, and others use
 * Watching, which puts a finished dinosaur before a camera and lets frames run. Angles and
 * distances are compared within tolerances, because the poses are computed.
 */
namespace Murrel.Game.Tests;

public sealed class DinoTests
{
    private const int TouchLayer = 30;

    public static TheoryData<string> AllSpecies => [.. Species.All.Select(plan => plan.Name)];

    [Theory]
    [MemberData(nameof(AllSpecies))]
    public void Each_level_of_detail_is_the_stated_size_and_within_its_budget(string species)
    {
        using var game = Play.Stage();
        (DinoDetail, int)[] budgets =
            [(DinoDetail.CloseUp, 20_000), (DinoDetail.Hero, 7000), (DinoDetail.World, 4000), (DinoDetail.Far, 1500)];
        // The lower bound, half the budget, also catches a mesh that came out too coarse: Far must
        // have between 750 and 1500 triangles.
        foreach (var (detail, most) in budgets)
        {
            var dino = new DinoKit(Species.Named(species), detail, height: 5).Create();
            Assert.InRange(dino.Skin.Mesh!.TriangleCount, most / 2, most);
            Assert.All(dino.Skin.Mesh.Positions, position => Assert.True(position.IsFinite()));
            Assert.Equal(5, dino.Crown.Position.Y, tolerance: 0.1f);
        }
    }

    [Theory]
    [MemberData(nameof(AllSpecies))]
    public void Touches_from_the_front_find_each_part_and_the_eyes_shut_by_their_blend_shapes(string species)
    {
        var plan = Species.Named(species);
        var dino = new DinoKit(plan).Create().Touchable(TouchLayer);
        using var game = Watching(dino);
        // Four-legged and swimming species turn their front limbs to the viewer, so for them the
        // parts called LeftFeet and RightFeet are found at the hands.
        var (left, right) = plan.Stance is Stance.FourLegs or Stance.Swimmer
            ? (Bone.LeftHand, Bone.RightHand) : (Bone.LeftFoot, Bone.RightFoot);

        Assert.Equal(["Head", "Belly", "LeftFeet", "RightFeet"], new[] { dino.Nose, dino.Tummy, dino[left], dino[right] }.Select(Touched));

        // Blinking is switched off so that only the blend shape moves the lids while they are
        // measured.
        dino.Object.Require<EyeBlink>().Blinks = false;
        // Both the species' own index and 9 must shut the eyes, and setting the weight to 0 must
        // open them again.
        foreach (var shape in new[] { plan.EyesClosedShape, 9 })
        {
            dino.Skin.SetBlendShapeWeight(shape, 100);
            Assert.InRange(LidGap(), 0, 1);
            dino.Skin.SetBlendShapeWeight(shape, 0);
            Assert.InRange(LidGap(), 90, 180);
        }

        string? Touched(SceneObject part) =>
            Physics.Raycast(Camera.Main!.ScreenRay(game.ScreenPointOf(part.Position)), out var hit) ? hit.Collider.Object.Name : null;

        float LidGap()
        {
            // The frames let the new weight reach the lid bones before the angle is read; about 0
            // degrees means shut and 90 or more open.
            game.Frames(2);
            return dino[Bone.LeftUpperLid].LocalRotation.AngleTo(dino[Bone.LeftLowerLid].LocalRotation);
        }
    }

    [Theory]
    [InlineData("Belvakor", false, null)]
    [InlineData("Belvakor", true, 14f)]
    [InlineData("Hodrimax", false, 0.6f)]
    [InlineData("Morvatel", true, null)]
    [InlineData("Quenlith", false, 3f)]
    [InlineData("Zuvek", true, null)]
    public void A_planted_foot_does_not_slide(string species, bool runs, float? speed)
    {
        using var game = Play.Stage();
        var kit = new DinoKit(Species.Named(species), DinoDetail.Far, height: 3);
        // A null speed leaves the choice to the kit, and the body is then moved below at the kit's
        // own WalkSpeed or RunSpeed.
        var clip = runs ? kit.Run(speed) : kit.Walk(speed);
        var dino = kit.Create();
        // Read before any pose is applied, so it is the height of the foot at rest.
        var groundLevel = dino[Bone.RightFoot].Position.Y;

        // The right foot lands as the clip starts, and no gait lifts it within this share.
        var places = new[] { 0.02f, 0.08f, 0.14f }.Select(share =>
        {
            // Moves the body as far as it would travel by that share of the clip. A planted foot
            // must swing back by the same distance and so stay where it is in the world.
            dino.Object.Position = Vector3.Forward * (speed ?? (runs ? kit.RunSpeed : kit.WalkSpeed)) * share * clip.Length;
            clip.Pose(dino.Object, share * clip.Length);
            return dino[Bone.RightFoot].Position;
        }).ToArray();

        // The first place is put at ground level, so a foot that sinks or floats fails as well as
        // one that slides.
        Assert.All(places, place => Assert.InRange(Vector3.Distance(place, places[0] with { Y = groundLevel }), 0, 0.02f));
    }

    [Theory]
    [MemberData(nameof(AllSpecies))]
    public void Every_move_keeps_the_head_above_ground_and_ends_at_ease_or_where_it_began(string species)
    {
        using var game = Play.Stage();
        var kit = new DinoKit(Species.Named(species), DinoDetail.Far);
        var atEase = kit.Create().Mouth.Position;
        Assert.All(Moves.All, move =>
        {
            // Each move gets a fresh dinosaur, so no pose is carried over from the move before.
            var dino = kit.Create();
            var path = Enumerable.Range(0, 21).Select(step =>
            {
                // Twenty steps of 0.04999 end at 0.9998 of the move, just short of the end, where
                // a looping clip would start over.
                kit.Clip(move).Pose(dino.Object, step * 0.04999f * move.Length);
                return dino.Mouth.Position;
            }).ToArray();

            Assert.All(path, place => Assert.InRange(place.Y, 0, 4));
            // A move that holds its last pose may end anywhere above ground. A loop must meet its
            // own start, and the others must return to the resting pose.
            if (move.WrapMode != WrapMode.HoldLast)
                Assert.InRange(Vector3.Distance(path[^1], move.WrapMode == WrapMode.Loop ? path[0] : atEase), 0, 0.03f);
        });
    }

    [Fact]
    public void Joined_moves_flow_into_each_other_and_keep_their_events()
    {
        var act = new Move("Errand", 2).Go(0.3f, 1.8f, new(1, 0, 1)).Then(Moves.FallAsleep).Then(Moves.WakeUp).Then(Moves.Attack);
        // Sampled 60 times a second, so that a jump in the crouch where two moves join is seen.
        var poses = Enumerable.Range(0, (int)(act.Length * 60)).Select(frame => act.At(frame / 60f, Species.Belvakor)).ToArray();

        Assert.All(poses, pose => Assert.InRange(pose.Crouch, -0.5f, 1.3f));
        Assert.InRange(Vector3.Distance(poses[^1].Shift, new(1, 0, 1)), 0, 0.01f);
        // Walking to (1, 0, 1) turns the body to 45 degrees, and the moves joined after it must
        // keep both that turn and the shift.
        Assert.Equal(45, poses[^1].Spin, tolerance: 0.1f);
        // Only the attack brings an event. Its time has to be moved on by the length of everything
        // joined before it, which is the whole length less the attack's.
        Assert.Equal(act.Length - Moves.Attack.Length + Moves.Attack.Events[0].Time, Assert.Single(act.Events).Time, tolerance: 0.001f);
    }

    [Fact]
    public void The_jaw_follows_the_voice_and_nothing_builds_up_on_the_bones()
    {
        var dino = new DinoKit(Species.Belvakor, DinoDetail.World).Create();
        var voice = dino.Voice = dino.Object.Add(new AudioSource());
        using var game = Watching(dino);

        voice.Play(Recording.Tone());
        game.Seconds(0.5f);
        Assert.InRange(Turned(Bone.Jaw), 20, 35);

        // A turn added anew each frame without being undone would have grown large after 20
        // seconds, while the jaw must be shut and the head nearly straight.
        game.Seconds(20);
        Assert.InRange(Turned(Bone.Jaw), 0, 1);
        Assert.InRange(Turned(Bone.Head), 0, 8);

        float Turned(Bone bone) => dino[bone].LocalRotation.AngleTo(Quaternion.Identity);
    }

    [Fact]
    public void A_copy_shares_its_meshes_and_roughens_with_distance_on_its_own()
    {
        var original = new DinoKit(Species.Zuvek, DinoDetail.World) { FarFrom = 30 }.Create();
        using var game = Watching(original);
        // The camera stands at z 7, so a copy 50 from the origin is well beyond the FarFrom of 30
        // and the original well within it.
        var copy = original.Object.Clone(Vector3.Back * 50, Quaternion.Identity).Require<Dino>();

        game.Frames(2);
        // A new kit of the same species at Far must give the very same material, so skins are
        // shared between kits and not built again.
        Assert.Same(new DinoKit(Species.Zuvek, DinoDetail.Far).Skin().Value, copy.Skin.Material);
        Assert.True(copy.Skin.Mesh!.TriangleCount < original.Skin.Mesh!.TriangleCount / 2);
        // The copy's bones must belong to the copy; otherwise it would animate the original.
        Assert.True(copy.Mouth.IsWithin(copy.Object));

        // Coming near again must bring back the original's own mesh and material, the same
        // instances and not equal ones.
        copy.Object.Position = Vector3.Zero;
        game.Frames(2);
        Assert.Equal((original.Skin.Mesh, original.Skin.Material), (copy.Skin.Mesh, copy.Skin.Material));
    }

    /// <summary>
    /// Takes a dinosaur that is already built, adds it to a stage with a camera, and runs two
    /// frames so that its first updates are done before a test looks.
    /// </summary>
    private static Play Watching(Dino dino) => Play.Stage(stage =>
    {
        stage.AddCamera(new(0, 1.3f, 7), new(0, 1, 0));
        stage.Add(dino.Object);
    }).Frames(2);
}
