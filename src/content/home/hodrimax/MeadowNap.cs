using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It nods off and snores a bubble, which grows until a bee comes by.</summary>
public sealed class MeadowNap() : Skit(10.4f)
{
    private const float Asleep = 3.6f;
    private const float Burst = 8.2f;

    public override Toy Picture => Critters.Bee;

    public override void Cast(Studio studio)
    {
        studio.Run(new MoveItems());
        studio.Opening = Soundtrack.Between(0, Asleep);
        studio.Add(new MoveItemsSounds
        {
            Clips = [studio.Opening, Soundtrack.Between(Asleep, Burst - MoveItemsSounds.Pause), Soundtrack.Between(Burst)],
        });
    }

    protected override void Write()
    {
        Do(0, Moves.Yawn.Lasting(2.2f));
        Say(0.1f, Cry.Yawn);
        Do(1.6f, Moves.FallAsleep, until: Asleep + 0.35f);
        Hear(3.3f, Sounds.Thud, 0.6f);
        Effect(3.35f, Star.Dust, Vector3.Zero);
        Do(Asleep + 0.1f, Moves.Sleep.Lasting(2), until: Burst + 0.2f);

        var bubble = Add(Gear.Bubble, Vector3.Zero, 0.1f).Enters(Asleep).Caught(0, 0, Spot.Nose, new(0.24f, 0.02f, 0.16f)).Leaves(Burst, 0);
        for (var snore = 0; snore < 2; snore++)
        {
            var at = Asleep + 0.1f + 2 * snore;
            Say(at, Cry.Snore);
            bubble.Grows(at, 1, 0.42f + 0.25f * snore, Ease.InOutSine).Grows(at + 1, 0.9f, 0.22f + 0.5f * snore, Ease.InOutSine);
        }

        for (var letter = 0; letter < 5; letter++)
        {
            var at = Asleep + 0.3f + 0.7f * letter;
            Add(Gear.Zed, OnPet(1.6f, 0.3f), 0.15f, Away).Tinted(Palette.Grape).Enters(at)
                .Moves(at, 1.6f, new(-0.55f, 2.5f, -0.4f), Ease.OutSine)
                .Grows(at, 1.6f, 0.38f, Ease.Linear).Wobbles(at, 14, 1.6f).Leaves(at + 1.3f);
        }

        var bee = Add(Critters.Bee, new(2.2f, 1, -0.5f), 0.36f, Left).Enters(5.9f).Bobs(0.04f, 3)
            .Flies(5.9f, 1.6f, Ease.OutSine, new(0.6f, 0.9f, -1.3f), new(0.2f, 1.6f, -1.4f), new(-0.5f, 1.55f, -1.3f))
            .Turns(7.5f, 0.25f, new(-60, Front, 0)).Moves(Burst - 0.35f, 0.35f, new(-0.65f, 1.2f, -1.15f), Ease.InBack)
            .Faces(8.4f, Front).Wobbles(8.5f, 20, 0.8f).Flies(9.1f, 0.9f, Ease.InQuad, new(-0.8f, 1.7f, -1.3f), new(-2.3f, 2.3f, -0.5f));
        Hear(6, CritterCalls.Buzz);
        Hear(Burst, Sounds.Pop);
        Effect(Burst, () => Effects.Splash(0.5f), Spot.Nose);
        Do(Burst - 0.05f, Moves.WakeUp);
        Say(Burst + 0.1f, Cry.Yelp);
        Hear(8.6f, CritterCalls.Tiny[Cry.Giggle], 0.7f);
        Watch(9.1f, 10.2f, bee);
    }
}
