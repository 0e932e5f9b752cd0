using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It charges a boulder with all its might. The boulder is somebody's house, and wakes up.</summary>
public sealed class BoulderCharge() : Skit(10)
{
    private const float Crash = 4.5f;
    private const float Waking = 5.7f;

    private static readonly Vector3 Boulder = new(1, 0, 2.9f);

    public override Toy Picture => Critters.StoneTortoise;

    public override void Cast(Studio studio)
    {
        studio.Run(new MoveItemsTree());
        studio.Shake(Crash, 0.08f, 9);
    }

    protected override void Write()
    {
        Hear(0, Sounds.Stomp, 0.7f);
        Effect(0.1f, () => Effects.Puff(1.5f, Character.DustColor), Boulder);
        var shell = Add(Gear.TortoiseShell, Boulder, 1.5f, Left).Wobbles(Crash, 9, 1).Leaves(Waking, 0);
        Watch(0.2f, 1.5f, shell);
        Say(0.7f, Cry.Question);
        Go(1.4f, 2.8f, -1.35f, 2.9f);
        Face(2.7f, 3.1f, Right);

        Strike(3, 4.1f, new() { Scowl = 1, Lean = 22, HeadPitch = 10, HeadYaw = 25, Sniff = 1, TailLift = 60 });
        Wiggle(3.1f, 4, 3.2f, new() { RightPaw = new(0, 0.12f, 0.3f) });
        Effect(3.2f, SkitEffects.Steam, Spot.Nose, 0.7f, aim: new(0, 0, -110));
        Say(3.1f, Cry.Growl);
        Go(4.15f, Crash, -0.65f, 2.9f);
        Strike(4.05f, Crash + 0.1f, new() { Scowl = 1, Lean = 25, HeadPitch = 24 }, 0.1f);

        Hear(Crash, Sounds.Clang);
        Hear(Crash, Sounds.Thud);
        Effect(Crash, () => Effects.Stars(1), Spot.Nose);
        Pet = Pet.Jump(Crash + 0.02f, Crash + 0.4f, 0.15f, Star.ToOwn(new(-0.5f, 0, 0)));
        Do(Crash, Moves.Tumble);
        Face(Crash + 0.1f, Crash + 0.5f, Right + 45);
        Say(Crash + 0.45f, Cry.Dizzy, 0.8f);

        Add(Critters.StoneTortoise, Boulder, 1.5f, Left - 50).Enters(Waking, 0).Squashes(Waking, -0.2f).Squashes(6.3f, 0.08f)
            .Squashes(6.7f, 0.08f)
            .Faces(7.5f, Right - 30, 0.6f).Moves(8, 1.8f, Boulder + new Vector3(1.1f, 0, 0.7f), Ease.Linear);
        Hear(Waking, Sounds.Pop, speed: 0.6f);
        Hear(6.2f, new Voice(1, Rasp: 0.6f).Make(Cry.Grunt).Echo(0.35f, 0.9f, 2));
        Do(6.8f, Moves.Bow, until: 8.3f);
        Say(7.3f, Cry.Giggle, 0.7f);
        GoHome(8.2f, 9.8f);
    }
}
