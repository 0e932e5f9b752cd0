/*
 * Checks what a hit does to target and projectile, and where effects appear and how long they
 * last. The constructor places an arrow and a target with an enabled status, then runs a frame
 * before a test begins. Impact tests call Hit directly instead of letting bodies collide, and read
 * damage off the target. Effect tests start an effect on the target and count the objects named
 * Puff, which Puffs looks up anew each time.
 */
namespace Murrel.Creatures.Tests;

public sealed class ImpactAndEffectTests : IDisposable
{
    private readonly Play game = Play.Stage();
    private readonly VYNWorldEntity arrow;
    private readonly VYNWorldEntity target;

    public ImpactAndEffectTests()
    {
        // Without gravity the arrow stays at z = 5, so a later check can tell that attaching it
        // did not move it.
        arrow = Scene.Add("Arrow", new Vector3(0, 0, 5)).With(new RigidBody { UseGravity = false }, new MeshRenderer())
            .Add(new VYNWorldEntity());
        target = Scene.Add("Target").Add(new VYNWorldEntity { Status = { Enabled = true } });
        game.Frames();
    }

    private static int Puffs => Scene.AllNamed("Puff").Count;

    public void Dispose() => game.Dispose();

    [Fact]
    public void HitsAreFilteredByLayerAndCount()
    {
        var impact = new ImpactObject(arrow)
        {
            Enabled = true,
            ImpactSound = { Enabled = true, Break = true, Clips = { Recording.Tone() } },
            ImpactEffect = { Enabled = true, ReferenceObject = new SceneObject("Puff"), Lifetime = 5 },
            ImpactBehaviour = { UseIgnoreHits = true, HitCountMin = 3, HitCountMax = 4, ImpactLayer = { Enabled = true,
                Layers = { "Water" } } },
        };
        var sounds = 0;
        Audio.Started += _ => sounds++;
        // Returns the target's durability after each of six hits. The loss carries over from one
        // call to the next, as both use the same target.
        float[] HitSixTimes() => [.. Enumerable.Range(0, 6).Select(_ =>
        {
            impact.Hit(target.Object, Vector3.Zero);
            return target.Durability;
        })];

        Assert.All(HitSixTimes(), durability => Assert.Equal(100, durability));
        target.Object.Layer = Layers.Water;
        // On the right layer the third and sixth hits land for 10 each, so the count starts again
        // after a hit that lands. The maximum of 4 is not reached, which fits an exclusive upper
        // bound.
        Assert.Equal([100, 100, 90, 90, 90, 80], HitSixTimes());
        // Only the two hits that landed give a sound and a puff. The arrow's body stays
        // non-kinematic because the impact behaviour itself is not enabled.
        Assert.Equal((2, 2, false), (sounds, Puffs, arrow.Object.Require<RigidBody>().IsKinematic));
        game.Seconds(5.1f);
        Assert.Equal(0, Puffs);
    }

    [Fact]
    public void AnItemSticksHidesAndGoesButABodyPartStays()
    {
        var settings = new ImpactObject
        {
            Enabled = true,
            ImpactBehaviour = { Enabled = true, UseAttachOnHit = true, UseHideOnHit = true, UseDestroyOnHit = true },
        };
        // The same settings go to both kinds of impact. The parent is checked before each hit, so
        // the basic one must do its 10 damage without attaching the arrow; the second hit attaches
        // it.
        BasicImpactObject[] impacts = [new BasicImpactObject(settings), new ImpactObject(settings)];
        foreach (var impact in impacts)
        {
            Assert.Null(arrow.Object.Parent);
            impact.Init(arrow);
            impact.Hit(target.Object, Vector3.Zero);
        }

        // The arrow is hidden at once but exists for about two seconds more: still there at 1.9,
        // gone at 2.1.
        game.Seconds(1.9f);
        Assert.Equal((80, target.Object, new Vector3(0, 0, 5)), (target.Durability, arrow.Object.Parent, arrow.Object.Position));
        Assert.False(arrow.Object.Require<MeshRenderer>().Enabled);
        game.Seconds(0.2f);
        Assert.False(arrow.Exists());
    }

    [Fact]
    public void AnAttachedEffectSitsOnItsMountPointAndIsPlayedAgain()
    {
        var hand = target.Object.AddChild("Hand", Vector3.Right);
        (hand.LocalScale, hand.EulerAngles) = (new Vector3(3), new Vector3(0, 90, 0));
        var effect = new DirectEffectObject(new DirectEffectObject
        {
            Enabled = true,
            Attached = true,
            MountPointName = "Hand",
            Offset = Vector3.Forward,
            ReferenceObject = new SceneObject("Puff").With(new ParticleEmitter { Burst = 3, Lifetime = 0.2f, Duration = 0.1f }),
        });

        // The particles die well within the second between the starts. Finding one Puff with three
        // particles again means that the attached object was replayed, not added a second time.
        for (var start = 0; start < 2; start++)
        {
            effect.Start(target);
            game.Frames(2);
            Assert.Equal((1, 3), (Puffs, effect.AttachedParticleSystem!.ParticleCount));
            game.Seconds(1);
        }

        Assert.Same(hand, effect.AttachedEffect!.Parent);
        // The hand is at x = 1, and its quarter turn swings the forward offset to the right,
        // giving x = 2. Its scale of 3 must not stretch the offset, which would give 4.
        Assert.Equal(0, Vector3.Distance(new(2, 0, 0), effect.AttachedEffect.Position), 1e-4f);
        Assert.Equal(90, effect.AttachedEffect.EulerAngles.Y, 0.01f);
    }

    [Theory]
    [InlineData(RandomOffsetType.CIRCLE, 0, 0)]
    [InlineData(RandomOffsetType.HEMISPHERE, 0, 2)]
    [InlineData(RandomOffsetType.SPHERE, -2, 2)]
    public void DetachedEffectsScatterWithinTheirRadiusAndOutlastTheStop(RandomOffsetType type, float lowest, float highest)
    {
        var effect = new EffectObject
        {
            Enabled = true,
            UseInterval = true,
            Detach = true,
            OffsetType = type,
            OffsetRadius = 2,
            ReferenceObject = new SceneObject("Puff"),
        };
        target.OnUpdate += effect.Update;
        effect.Start(target);
        // One puff appears per frame, so 100 frames give 100 random places, enough for the
        // extremes to come close to the radius of 2. The ten frames after Stop must neither add
        // nor remove any.
        game.Frames(100);
        effect.Stop();
        game.Frames(10);

        var places = Scene.Roots.Where(root => root.Name == "Puff").Select(puff => puff.Position).ToList();
        Assert.Equal(100, Puffs);
        Assert.InRange(places.Max(place => place.Flat.Length()), 1.8f, 2);
        Assert.Equal(lowest, places.Min(place => place.Y), 0.2f);
        Assert.Equal(highest, places.Max(place => place.Y), 0.2f);
    }
}
