using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It is very good at heading a ball, for somebody with three horns.</summary>
public sealed class BallGame() : Skit(9)
{
    private const float Size = 0.62f;
    private const float Puncture = 4.7f;
    private const float Flop = 7;

    public override Toy Picture => Trinkets.BeachBall;

    public override void Cast(Studio studio) => studio.Run(studio.Voiced(new MoveItemSoundsItem()));

    protected override void Write()
    {
        var (head, back) = (OnPet(2, 0.5f), OnPet(1.4f, -0.7f));
        var ball = Add(Trinkets.BeachBall, new(-2.2f, 1.2f, -0.6f), Size).Hops(0, 0.8f, head, 0.7f)
            .Turns(0, Puncture, new(300, 0, -900), Ease.Linear);
        (float At, Vector3 To, float Height)[] volleys =
            [(0.8f, head, 0.5f), (1.5f, head, 0.55f), (2.2f, back, 0.8f), (2.9f, head, 0.8f), (3.6f, head, 1.3f)];
        foreach (var (index, (at, to, height)) in volleys.Index())
        {
            var fromTail = index > 0 && volleys[index - 1].To == back;
            ball.Hops(at, index + 1 < volleys.Length ? 0.7f : Puncture - at, to, height);
            Pulse(at - 0.35f, at, 1, new() { Crouch = 0.35f, HeadPitch = fromTail ? 0 : 10 });
            Pulse(at - 0.12f, at + 0.3f, 1,
                fromTail ? new() { Lean = 35, TailLift = 90 } : new() { HeadPitch = -14, Squash = -0.07f, Squint = 1 });
            Hear(at, Sounds.Bounce, speed: 0.9f + 0.1f * index);
        }

        Watch(0, 3.7f, ball);
        Strike(0.3f, 3.8f, new() { Smile = 1, Jaw = 0.35f, Brows = 0.8f });
        Do(3.6f, Moves.Proud, until: Puncture + 0.15f);
        Say(3.75f, Cry.Cheer, 0.8f);

        Hear(Puncture, Sounds.Pop);
        Effect(Puncture, () => Effects.Puff(0.5f), head);
        Do(Puncture, Moves.Startled, until: 5.6f);
        ball.Flies(Puncture + 0.1f, 1.9f, Ease.Linear, new(1, 2.6f, -0.5f), new(0.9f, 0.7f, -1), new(-1, 0.5f, -1.3f), new(-1, 2.4f, -0.5f),
                new(0.7f, 1.5f, -1.2f), new(0.6f, 2.7f, -0.4f), head + Vector3.Up * 0.7f)
            .Grows(Puncture, 2, 0.3f, Ease.Linear).Wobbles(Puncture, 60, 2).Leaves(6.7f, 0);
        Hear(Puncture + 0.1f, Synth.Tone(1.9f, [110, 150, 130, 220, 380], Wave.Saw, jitter: 0.08f).Formants("uru").Tremolo([26, 44])
            .Fade(0.03f, 0.2f));
        Watch(5.1f, 6.9f, ball);

        Add(Gear.FlatBall, head + Vector3.Up * 0.7f, 0.75f).Enters(6.7f, 0.15f).Caught(6.7f, Flop - 6.7f, Spot.Crown, new(0, 0, 0.05f))
            .Squashes(Flop);
        Hear(Flop, Sounds.Splat);
        Strike(Flop, 8, new() { Lids = 0.55f, Smile = -0.8f, Crouch = 0.2f, TailLift = -20 }, 0.1f);
        Strike(7.8f, 8.9f, new() { LookUp = 16, Smile = 1, Jaw = 0.4f, HeadTilt = 12, TailLift = 35 });
        Say(7.85f, Cry.Giggle);
    }
}
