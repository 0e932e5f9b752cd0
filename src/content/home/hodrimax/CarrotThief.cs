using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>Its carrot keeps going underground. The mole is sorry, and has a bigger one.</summary>
public sealed class CarrotThief() : Skit(9.9f)
{
    private const float Reveal = 4.4f;
    private const float Bite = 7.3f;

    private static readonly Vector3 NearHole = new(-1.15f, 0, -0.75f);
    private static readonly Vector3 FarHole = new(-1.8f, 0, -0.1f);

    public override Toy Picture => Treats.Carrot;

    public override void Cast(Studio studio)
    {
        studio.Run(new MoveItems());
        studio.Add(new MoveItemsThree { render = studio.Home.Pet.Skin, EyeSet = studio.Home.Controller.EyeSet! });
    }

    protected override void Write()
    {
        Face(0.1f, 0.5f, Front + 52);
        Tease(NearHole, up: 0, down: 1.2f);
        Say(0.2f, Cry.Yum, 0.8f);
        Strike(0.6f, 1.5f, new() { Stoop = 0.7f, Jaw = 1 }, 0.55f);
        Say(1.15f, Cry.Chomp);
        Strike(1.5f, 2.4f, new() { Wide = 0.6f, Brows = 1, HeadYaw = -35, Pucker = 0.7f });

        Watch(2.3f, 3.9f, Tease(FarHole, up: 2.2f, down: 3.6f));
        Say(2.7f, Cry.Question);
        Do(3.2f, Moves.Attack);
        Say(3.5f, Cry.Chomp);

        var mole = Add(Critters.Mole, FarHole + Vector3.Down * 0.8f, 0.8f, Front - 35).Enters(Reveal, 0)
            .Moves(Reveal, 0.35f, FarHole + Vector3.Down * 0.1f, Ease.OutBack);
        var stolen = Add(Treats.Carrot, FarHole + new Vector3(0.3f, 0.42f, -0.4f), 0.5f).Enters(Reveal + 0.2f).Turns(0, 0, new(0, 0, 70));
        Hear(Reveal, Sounds.Pop);
        for (var nibble = 0; nibble < 3; nibble++)
        {
            var at = Reveal + 0.55f + 0.25f * nibble;
            mole.Squashes(at, 0.1f);
            stolen.Grows(at, 0.05f, 0.5f - 0.17f * (nibble + 1) + 0.01f, Ease.Linear);
            Hear(at, Sounds.Crunch, 0.5f, speed: 1.6f);
        }

        Watch(Reveal, 5.3f, mole);
        Do(4.8f, Moves.Sulk, until: 6.9f);
        Say(5.6f, Cry.Whimper);

        mole.Moves(5.9f, 0.2f, FarHole + Vector3.Down * 0.8f).Moves(6.4f, 0.3f, FarHole + Vector3.Down * 0.1f, Ease.OutBack)
            .Wobbles(7.8f, 12, 1).Moves(8.7f, 0.25f, FarHole + Vector3.Down * 0.9f, Ease.InBack);
        Add(Treats.Carrot, FarHole, 1.1f).Enters(6.45f).Hops(6.45f, 0.85f, new(-0.9f, 1.1f, -0.7f), 1.3f)
            .Turns(6.45f, 0.85f, new(0, Front, 450))
            .Caught(7, 0.3f, Spot.Mouth).Leaves(Bite, 0.08f);
        Hear(6.45f, Sounds.SlideUp, 0.6f);
        Do(Bite - 0.55f, Moves.Eat, until: 9.7f);
        Say(Bite - 0.1f, Cry.Chomp);
        Say(Bite + 0.3f, Cry.Munch);
        Effect(Bite, () => SkitEffects.Crumbs(Palette.Orange), Spot.Mouth);
        Effect(8, () => Effects.Hearts(0.8f), Spot.Crown, seconds: 0.6f);
        FaceFront(8.3f, 8.9f);
    }

    private Actor Tease(Vector3 hole, float up, float down)
    {
        Add(Gear.Molehill, hole, 0.75f).Enters(up);
        Hear(up, Sounds.Pop, 0.7f);
        Hear(down, Sounds.SlideDown, 0.5f, speed: 3);
        Effect(down, () => Effects.Debris(0.5f, Palette.Soil), hole);
        return Add(Treats.Carrot, hole + Vector3.Up * 0.18f, 0.75f).Enters(up).Wobbles(up + 0.3f, 14, 0.9f)
            .Moves(down - 0.15f, 0.2f, hole + Vector3.Down * 0.7f, Ease.InBack);
    }
}
