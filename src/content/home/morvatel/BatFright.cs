using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>
/// It tilts its head to see a bat the right way up, and the whole world tilts too. The bat was only pretending to be sweet.
/// </summary>
public sealed class BatFright() : Skit(9)
{
    private const float Tilt = 1.5f;
    private const float Boo = 5;
    private const float Upright = 6.15f;

    private static readonly Vector3 Perch = new(-0.62f, 2.6f, -1);

    public override Toy Picture => Critters.Bat;

    public override void Cast(Studio studio)
    {
        studio.Run(new MoveItems());
        studio.Add(new MoveItemRulpTwo { MoveTarget = studio.Home.Mark(new(0, 0, -3.9f)), BG = studio.Home.Backdrop! });
    }

    protected override void Write()
    {
        Add(Gear.Bough, Perch + new Vector3(-2.2f, 0, 0), 1).Wobbles(0.6f, 3).Wobbles(Boo, 4);
        var bat = Add(Critters.Bat, Perch + new Vector3(-1.6f, 0.5f, 0), 0.7f).Moves(0, 0.6f, Perch, Ease.OutSine).Wobbles(0.6f, 25, 1.2f);
        Hear(0, Sounds.Flap);
        Hear(0.25f, Sounds.Flap);
        Hear(0.7f, CritterCalls.Tiny[Cry.Hello], 0.7f);
        Face(0.4f, 1, Front + 10);
        Watch(0.2f, Boo, bat);

        Strike(Tilt, Upright, new() { HeadTilt = 55, Tilt = 10, Brows = 1 }, 0.5f);
        Hear(Tilt, Sounds.SlideUp, 0.7f);
        Say(2.1f, Cry.Question);
        Strike(2.1f, 3.4f, new() { Wide = 1, Pucker = 1 });
        Wiggle(2.1f, 3.4f, 4, new() { LeftPaw = new(0, 0.12f, 0.2f), RightPaw = new(0, -0.12f, -0.2f) });
        var (home, aside) = (Vector3.Zero, Vector3.Right * 0.35f);
        Float((0, home), (0.6f, aside), (2, aside), (3.2f, home, Ease.InQuad), (3.6f, aside), (8.1f, aside), (8.7f, home));
        Hear(2.6f, Sounds.Squeak, 0.6f, speed: 0.6f);

        bat.Wobbles(3.5f, 16, 1.2f);
        Hear(3.5f, CritterCalls.Tiny[Cry.Chirp], 0.7f);
        Effect(3.6f, () => Effects.Hearts(0.5f), Perch + Vector3.Down * 0.4f, seconds: 0.5f);
        Strike(3.6f, Boo, new() { Squint = 1, Smile = 1, Push = 0.2f });
        Say(4, Cry.Yum, 0.7f);

        bat.Grows(Boo, 0.15f, 1.25f).Grows(Boo + 0.8f, 0.3f, 0.7f).Wobbles(6.3f, 18, 1.3f)
            .Moves(7.8f, 0.7f, Perch + new Vector3(-2, 1, 0), Ease.InBack);
        Hear(Boo, new Voice(0.55f, Rasp: 0.7f).Say(0.6f, "muuu", [1, 1.3f, 1.2f, 0.8f], strain: 0.8f));
        Do(Boo + 0.05f, Moves.Startled, until: Upright);
        Say(Boo + 0.5f, Cry.Yelp);
        Hear(Upright - 0.1f, Sounds.SlideDown, 0.6f, speed: 2);
        Do(Upright - 0.05f, Moves.Tumble);
        Hear(Upright + 0.35f, Sounds.Stomp);
        Effect(Upright + 0.35f, Star.Dust, Vector3.Zero);
        Hear(6.8f, CritterCalls.Tiny[Cry.Laugh]);
        FaceFront(8.1f, 8.7f);
    }
}
