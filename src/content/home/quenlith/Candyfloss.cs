/*
 * Lets the pet bite a candy cloud that turns into a storm and strikes it. Cast frames the pet in
 * the air and shakes the camera at Bolt; Write lays out the cloud, storm, lightning, poses and
 * sounds. The flight height is not set here: QuenlithHome passes Height and Descent to the
 * MoveItemGwip that the skits share. Anger and Bolt divide the scene into eating, threat and
 * strike.
 */
namespace Murrel.Content.Home;

/// <summary>A pink cloud looks good enough to eat, and is. It does not care to be eaten.</summary>
public sealed class Candyfloss() : Skit(9)
{
    public const float Height = 1.2f;
    /// <summary>
    /// When the pet comes down. QuenlithHome reads it for the flight and Cast for the end of the
    /// shot, so the tumble and thud in Write are timed from it too.
    /// </summary>
    public const float Descent = 6;

    private const float Anger = 4.1f;
    private const float Bolt = 5.3f;

    private static readonly Vector3 Beside = new(-1.05f, 2.2f, -0.7f);

    public override Toy Picture => Gear.CandyCloud;

    public override void Cast(Studio studio)
    {
        studio.Run(studio.Voiced(studio.Shot(new(-0.3f, 2.5f, -5.2f), new(-0.3f, 2.5f, 0), from: 0, to: Descent, flight: 1)));
        studio.Shake(Bolt, 0.08f, 10);
    }

    protected override void Write()
    {
        Hover(0, Bolt + 0.1f);
        Hear(0, Sounds.Sparkle, 0.6f);
        Face(0.6f, 1.1f, Front + 55);
        var cloud = Add(Gear.CandyCloud, Beside, 1.3f, Front - 20).Bobs().Leaves(Anger, 0);
        // The lunge starts 0.42 s early so that the bite falls on the given time. The cloud
        // shrinks from 1.3 to 1.15 and then to 1, the size at which the storm later takes its
        // place.
        foreach (var (index, bite) in ((float[])[1.6f, 2.3f]).Index())
        {
            Do(bite - 0.42f, Moves.Attack);
            Say(bite - 0.15f, Cry.Chomp);
            cloud.Squashes(bite).Grows(bite, 0.2f, 1.15f - 0.15f * index);
            Effect(bite, () => Effects.Puff(0.5f, Palette.Pink), Spot.Mouth);
        }

        Face(2.7f, 3.1f, Front + 10);
        Strike(2.7f, 4.4f, new() { Cheeks = 1, Squint = 1, Smile = 1, Belly = 1 });
        Pulse(2.8f, 4.1f, 5, new() { Jaw = 0.2f, Cheeks = -0.4f });
        Say(2.75f, Cry.Munch);
        // Caught at time 0, so it sits on the mouth from the moment it shows; Beside is just a
        // starting point that is not seen.
        Add(Gear.Beard, Beside, 0.6f).Enters(2.4f).Caught(0, 0, Spot.Mouth, new(0, -0.14f, -0.12f)).Leaves(Bolt, 0);

        // Enters in the instant, place and size in which the candy cloud leaves, so one seems to
        // become the other. It is overhead by 4.9, before the strike at 5.3.
        var storm = Add(Gear.CrossCloud, Beside, 1).Enters(Anger, 0).Wobbles(Anger, 8, 1).Grows(Anger, 0.6f, 1.6f)
            .Moves(Anger + 0.2f, 0.6f, new(0, 4, -0.3f))
            .Squashes(Bolt).Moves(6.2f, 1.2f, new(-3, 4.4f, 0.5f), Ease.InBack).Leaves(7.1f);
        Hear(Anger, Foley.Rumble(1.1f, 260).Fade(0.2f, 0.3f));
        Watch(4.3f, Bolt, storm);
        Strike(4.5f, Bolt, new() { Wide = 1, Scowl = -1, Smile = -1 });
        Say(4.9f, Cry.Gulp);

        Add(Gear.Lightning, new(0, 3.75f, -0.45f), 1).Enters(Bolt, 0.05f).Wobbles(Bolt, 14).Leaves(Bolt + 0.5f, 0.05f);
        Hear(Bolt, Synth.Tone(0.6f, [140, 110], Wave.Saw, jitter: 0.2f).Tremolo(30).Fade(0.005f, 0.1f) + Foley.Blast(0.8f));
        Effect(Bolt, () => Effects.Sparkles(1.1f), Spot.Crown);
        Strike(Bolt, Descent + 0.3f,
            new() { Spread = 1, ArmsUp = 40, Wide = 1, Jaw = 1, Feet = new(0.4f, 0.1f, 0), TailLift = 80, Squash = -0.12f }, 0.06f);
        Wiggle(Bolt, Descent, 14, new() { Tilt = 5, Squash = 0.04f });
        Effect(Descent - 0.2f, () => Effects.Smoke(0.45f, Palette.Slate), Spot.Crown, seconds: 1.4f);
        Hear(Descent + 0.1f, Sounds.SlideDown, 0.6f);
        Do(Descent + 0.55f, Moves.Tumble);
        // Thud and dust share one time, 0.4 s into the tumble; Fishing keeps the same gap.
        Hear(Descent + 0.95f, Sounds.Thud);
        Effect(Descent + 0.95f, Star.Dust, Vector3.Zero);
        Say(7.7f, Cry.Hiccup);
        Effect(7.75f, () => Effects.Puff(0.45f, Palette.Pink), Spot.Mouth);
        FaceFront(8.3f, 8.7f);
    }
}
