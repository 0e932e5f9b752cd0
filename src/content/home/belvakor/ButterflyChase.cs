/*
 * Scripts the skit in which the pet chases a butterfly, spins itself dizzy and has the butterfly
 * land on its nose. The butterfly is two objects: Cast has a scene object fly along Way, and Write
 * adds an actor that takes its place when the flight ends. Way, Size and Flight are shared by both
 * halves, which is what hides the change.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>The great hunter snaps at a butterfly and spins itself silly. The butterfly takes a rest on its nose.</summary>
public sealed class ButterflyChase() : Skit(9.4f)
{
    private const float Size = 0.5f;
    private const float Flight = 5.6f;

    /// <summary>
    /// Two laps around the pet at the origin, ending just in front of it, near the nose where the
    /// actor is then caught.
    /// </summary>
    private static readonly Vector3[] Way =
    [
        new(-0.65f, 1.85f, -1), new(0.2f, 2.15f, -1.1f), new(0.8f, 1.5f, -0.9f), new(1.05f, 1.9f, 0.4f), new(0, 2.2f, 1),
        new(-1.05f, 1.7f, 0.2f), new(-0.3f, 1.5f, -1.15f), new(1.05f, 1.8f, -0.3f), new(0, 2.1f, 1), new(-1, 1.9f, -0.2f),
        new(-0.5f, 2.1f, -0.8f), new(-0.1f, 1.85f, -0.9f),
    ];

    public override Toy Picture => Critters.Butterfly;

    public override void Cast(Studio studio)
    {
        studio.Run(studio.Voiced(new MoveItemSoundsItem()));
        var butterfly = studio.Home.Stage.Add(Critters.Butterfly.At(Way[0], Size, yaw: Right + 40));
        // Starts out hidden, since Cast runs when the home is built, long before the action is
        // played.
        butterfly.SetActive(false);
        // It is hidden at its end, after Flight seconds, which is when the actor enters at the
        // last point of Way with the same size and yaw.
        studio.Add(new MoveItemsTween
        {
            ChildItem = butterfly,
            PathSet = studio.Home.Path(Way),
            DurationTime = Flight,
            IsHideAfterEnd = true,
        }).MoveTime = Flight;
    }

    protected override void Write()
    {
        var route = new Route(Way);
        Hear(0, Sounds.Sparkle, 0.7f);
        Effect(0, () => Effects.Sparkles(0.5f), Way[0]);
        // The flying butterfly is no actor of the skit, so the gaze works out a point on the same
        // route from the time. At 2.3 the eased share is about 0.28 of the way.
        Watch(0, 2.3f, time => route.At(Ease.InOutCubic.At(time / Flight)));
        Strike(0.1f, 1, new() { Wide = 0.8f, Brows = 1, Smile = 1, Tongue = 0.7f, TailLift = 40 });
        Say(0.3f, Cry.Question);
        foreach (var snap in (float[])[1.25f, 1.9f])
        {
            Do(snap - 0.42f, Moves.Attack);
            Say(snap - 0.15f, Cry.Chomp);
        }

        // Minus 1080 degrees is three whole turns, so the pet ends up facing as it did before; any
        // other multiple than one of 360 would leave it askew. The loop below gives each turn a
        // whoosh and a puff of dust.
        Pet = Pet.With((time, _) => new() { Spin = -1080 * Ease.InOutSine.Between(2, 4.3f, time) });
        Strike(2.1f, 4.3f, new() { Jaw = 0.8f, Scowl = 0.8f, ArmsForward = 50, Tilt = -8, TailSwing = 70, HeadPitch = -10 });
        Wiggle(2.1f, 4.2f, 5, new() { LeftFoot = new(0, 0.15f, 0.1f), RightFoot = new(0, -0.15f, -0.1f), Jaw = 0.3f });
        for (var lap = 0; lap < 3; lap++)
        {
            Hear(2.45f + 0.5f * lap, Sounds.Whoosh, 0.8f, speed: 1 + 0.15f * lap);
            Effect(2.45f + 0.5f * lap, Star.Dust, Vector3.Zero);
        }

        Do(4.1f, Moves.Dizzy, until: 5.7f);
        Say(4.2f, Cry.Dizzy);
        Strike(5, 8.7f, Moves.Sitting, snap: 0.3f);
        // The sitting pose begins at 5 and takes 0.3 to snap in, so the thud and the dust meet the
        // ground at 5.3.
        Hear(5.3f, Sounds.Thud);
        Effect(5.3f, Star.Dust, Vector3.Zero);

        Add(Critters.Butterfly, Way[^1], Size, Right + 40).Enters(Flight, 0).Faces(Flight, Front)
            .Caught(Flight, 0.6f, Spot.Nose, new(0, 0.12f, 0.04f)).Dropped(7.9f, 0.6f)
            .Flies(8, 1.1f, Ease.InQuad, new(-0.5f, 2.4f, -0.7f), new(-1.8f, 3, 0));
        Hear(6.2f, Sounds.Ding, 0.5f);
        Strike(6.1f, 7.2f, new() { CrossEyes = 28, Wide = 0.8f, Pucker = 0.7f });
        Strike(7, 8.9f, new() { Squint = 1, Smile = 1, HeadTilt = 10, Elbows = 30, ArmsForward = 30 });
        Say(7.1f, Cry.Giggle);
        Effect(7, () => Effects.Hearts(0.8f), Spot.Crown, seconds: 0.9f);
    }
}
