using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It balances five fruits. A ladybird is one too many, and goes down the hatch with the rest, for a while.</summary>
public sealed class FruitTower() : Skit(9.6f)
{
    private const float Size = 0.3f;
    private const float Landing = 4.6f;
    private const float Collapse = 5.6f;
    private const float Burp = 7.8f;

    private readonly List<Actor> fruits = [];

    public override Toy Picture => Treats.Orange;

    public override void Cast(Studio studio)
    {
        studio.Run(studio.Voiced(new MoveItemVoddThree
        {
            Apples = [.. fruits.Select(studio.Hidden)],
            ShowAppleTimes = [.. fruits.Select((_, index) => TossTime(index))],
        }));
        studio.Add(studio.Shot(new(-0.2f, 1.8f, -5.3f), new(-0.2f, 1.65f, 0), from: 0.9f, to: Collapse + 0.4f, flight: 1.2f));
    }

    protected override void Write()
    {
        Prop[] basket = [Trinkets.Apple, Treats.Orange, Treats.Plum, Treats.Peach, Trinkets.Apple];
        foreach (var (index, fruit) in basket.Index())
        {
            var (tossed, side) = (TossTime(index), index % 2 == 0 ? 1 : -1);
            var actor = Add(fruit, new(2 * side, 0.6f, -0.6f), Size).Enters(tossed).Hops(tossed, 0.6f, OnTower(index), 0.9f);
            fruits.Add(Topple(actor.Caught(tossed + 0.35f, 0.25f, Spot.Crown, OnCrown(index)), index));
            Hear(tossed + 0.6f, Sounds.Bounce, 0.8f, speed: 1 + 0.12f * index);
            Pulse(tossed + 0.55f, tossed + 0.85f, 1, new() { Crouch = 0.25f, Squash = 0.04f });
        }

        Strike(0.2f, Collapse, new() { LookUp = 18, CrossEyes = 8, Brows = 1, Tongue = 0.5f, Smile = 0.6f });
        Wiggle(1.6f, Landing, 0.9f, new() { HeadTilt = 4, Sway = 0.05f, TailSwing = 30 });

        var ladybird = Add(Critters.Ladybird, new(1.8f, 3.3f, 0), 0.3f, Left).Enters(3.5f)
            .Moves(3.5f, Landing - 3.5f, OnTower(5), Ease.OutSine);
        Topple(ladybird.Caught(Landing - 0.3f, 0.3f, Spot.Crown, OnCrown(4.5f)).Faces(Landing, Front), 5);
        Hear(3.4f, CritterCalls.Buzz, speed: 1.3f);
        Strike(Landing, Collapse, new() { Wide = 1, Scowl = -1, Smile = -1.4f });
        Wiggle(Landing, Collapse + 0.2f, 2.2f, new() { HeadTilt = 13, Tilt = 5, Sway = -0.1f });
        Say(Landing + 0.1f, Cry.Dizzy, 0.8f);

        Strike(Collapse - 0.1f, 6.9f, new() { HeadPitch = -32, Jaw = 1.1f, Wide = 0.7f });
        Strike(6.7f, Burp - 0.6f, new() { Belly = 1, Squint = 1, Smile = 1, Cheeks = 0.6f });
        Hear(7, CritterCalls.Buzz, 0.6f, speed: 2);
        Do(Burp - 0.7f, Moves.Burp);
        Say(Burp, Cry.Burp);
        Add(Critters.Ladybird, OnPet(1, 1), 0.3f).Enters(Burp, 0.15f).Moves(Burp, 0.3f, new(-0.55f, 1.65f, -1.5f), Ease.OutCubic)
            .Wobbles(Burp, 50, 1).Flies(8.7f, 0.6f, Ease.InQuad, new(-1, 2, -1.3f), new(-2.2f, 2.4f, -1));
        Hear(8.45f, CritterCalls.Scolding, 0.7f);
    }

    private static float TossTime(int index) => 0.1f + 0.62f * index;

    private static Vector3 OnCrown(float place) => new(0, 0.11f + 0.85f * Size * place, 0.08f);

    private Vector3 OnTower(int place) => OnPet(Star.Plan.Height + OnCrown(place).Y, 0.55f);

    private Actor Topple(Actor actor, int place)
    {
        var swallowed = Collapse + 0.4f + 0.14f * place;
        Hear(swallowed, Sounds.Bubble, 0.8f, speed: 1 - 0.07f * place);
        return actor.Dropped(Collapse, 0.2f).Hops(Collapse, swallowed - Collapse, OnPet(1.3f, 1), 0.35f + 0.08f * place)
            .Leaves(swallowed - 0.06f, 0.08f);
    }
}
