using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It drinks a whole puddle and spouts a rainbow. The puddle had a fish in it.</summary>
public sealed class Fountain() : Skit(10)
{
    private const float Spout = 4.3f;
    private const float Fish = 7.5f;

    private static readonly Vector3 Puddle = new(-0.45f, 0, -0.55f);

    public override Toy Picture => Gear.Rainbow;

    public override void Cast(Studio studio) =>
        studio.Run(studio.Voiced(studio.Shot(new(0, 1.9f, -5.9f), new(0, 1.85f, 0), from: Spout - 0.6f, to: 6.9f)));

    protected override void Write()
    {
        Hear(0, Sounds.Splash, 0.6f);
        Add(Gear.Puddle, Puddle, 1).Grows(1, 1.7f, 0, Ease.InSine);
        Add(SeaCritters.Fish[0], Puddle, 0.3f, Right).Hops(0.1f, 0.6f, Puddle + new Vector3(0.3f, -0.2f, 0), 0.5f).Leaves(0.65f, 0.05f);
        Go(0.2f, 0.9f, 0.45f, 0.75f, backward: true);
        Go(3, 3.8f, 0, 0);
        FaceFront(3.8f, 4.1f);
        Strike(0.3f, 3.2f, new() { Stoop = 0.95f, Pucker = 1, Lids = 0.8f, TailLift = 50 }, 0.7f);
        Pulse(1, 2.8f, 4, new() { Cheeks = 1, TailSwing = 30 });
        Strike(1.2f, 6, new() { Belly = 1 }, 1.5f);
        Hear(1, Sounds.Slurp);
        Hear(1.9f, Sounds.Slurp, speed: 1.2f);

        Strike(3, Spout, new() { Cheeks = 1, HeadPitch = -25, Wide = 0.5f });
        Wiggle(3.2f, Spout, 7, new() { HeadTilt = 5, Cheeks = 0.3f });
        Hear(3.2f, Foley.Bubbles(1, 22, 260));
        Strike(Spout - 0.1f, 6.6f, new() { HeadPitch = -62, Pucker = 1, Jaw = 0.3f, Squint = 1, Squash = -0.05f, TailLift = 40 }, 0.15f);
        Effect(Spout, SkitEffects.Jet, Spot.Mouth, seconds: 2);
        Hear(Spout, Foley.Grains(2.3f, 300, 2800).Fade(0.05f, 0.5f) + Foley.Splash() * 0.7f, 0.7f);
        Add(Gear.Rainbow, new(0, 1.75f, 0.9f), 1.75f).Enters(5, 0.8f).Leaves(8.9f);
        Hear(5, Sounds.LevelUp, 0.7f);
        Effect(5.3f, () => Effects.Sparkles(1.5f), new Vector3(0, 3, 0.5f));

        Do(Fish - 0.7f, Moves.Burp);
        Say(Fish - 0.05f, Cry.Hiccup);
        var fish = Add(SeaCritters.Fish[0], OnPet(1.9f, 0.9f), 0.5f).Enters(Fish, 0.15f)
            .Moves(Fish, 0.25f, new(-0.7f, 1.55f, -1.3f), Ease.OutCubic)
            .Faces(Fish + 0.1f, Right + 40).Wobbles(Fish + 0.3f, 20, 0.8f).Hops(8.6f, 0.8f, new(-1.5f, -0.4f, 5), 1.3f)
            .Turns(8.6f, 0.8f, new(400, 0, 0));
        Hear(Fish + 0.35f, CritterCalls.Scolding, 0.7f, speed: 0.75f);
        Watch(Fish + 0.2f, 9.3f, fish);
        Hear(9.3f, Sounds.Bubble);
        Effect(9.3f, () => Effects.Splash(0.9f), new Vector3(-1.5f, -0.2f, 5));
    }
}
