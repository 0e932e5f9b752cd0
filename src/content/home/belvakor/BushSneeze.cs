/*
 * Scripts the skit in which a sneeze strips a bush and the bird inside takes its revenge. Write
 * puts the full bush, the bare one and the bird in one place and swaps them at the moment Sneeze,
 * while Cast adds a closer camera shot and a shake at that same moment. The pecks and the bird's
 * flight after it have fixed times, so they do not follow when Sneeze is changed.
 */
namespace Murrel.Content.Home;

/// <summary>It smells the flowers and sneezes the bush bare. Somebody was living in there.</summary>
public sealed class BushSneeze() : Skit(9)
{
    private const float Sneeze = 3.7f;

    private static readonly Vector3 Bush = new(0.95f, 0, -0.65f);

    public override Toy Picture => Gear.FlowerBush;

    public override void Cast(Studio studio)
    {
        // The shot is centred on x = 0.4, between the pet and the bush, and lasts until 7.7 so
        // that it still holds the bird's take-off at 7.4.
        studio.Run(studio.Voiced(studio.Shot(new(0.4f, 1.35f, -4.2f), new(0.4f, 1.05f, 0), from: 0, to: 7.7f)));
        studio.Shake(Sneeze, 0.07f);
    }

    protected override void Write()
    {
        Hear(0, Sounds.Pop);
        Add(Gear.FlowerBush, Bush, 0.8f).Wobbles(1, 3).Leaves(Sneeze, 0.05f);
        // Same place and size as the full bush, and no time to enter, so the swap looks like one
        // bush losing its leaves.
        Add(Gear.BareBush, Bush, 0.8f).Enters(Sneeze, 0).Wobbles(Sneeze, 22, 1.2f);
        Face(0.2f, 0.6f, Front - 48);
        Strike(0.5f, 2.3f, new() { Stoop = 0.3f, Smile = 0.8f });
        Do(0.4f, Moves.Sniff);
        Say(0.85f, Cry.Sniff);
        Say(1.5f, Cry.Yum, 0.7f);
        Effect(1.3f, () => Effects.Sparkles(0.35f), Spot.Nose);

        Do(Sneeze - 1.5f, Moves.Sneeze);
        Say(Sneeze - 1.05f, Cry.Sneeze);
        Hear(Sneeze, Sounds.Whoosh);
        Effect(Sneeze, () => Effects.Leaves(0.9f), Bush + Vector3.Up * 0.5f);
        Effect(Sneeze, () => Effects.Leaves(0.6f), Bush + Vector3.Up * 0.3f);
        Effect(Sneeze, () => SkitEffects.Feathers(Palette.Pink), Bush + Vector3.Up * 0.7f);

        // The hop and the catch both end at 6.25, which brings the bird down on the crown just as
        // it becomes fixed there.
        var bird = Add(Critters.Birds[0], Bush + Vector3.Up * 0.42f, 0.45f).Enters(Sneeze, 0).Wobbles(Sneeze, 35, 1.2f)
            .Faces(4.8f, Left).Squashes(5.05f).Squashes(5.4f)
            .Hops(5.7f, 0.55f, new(0.2f, 2, -0.3f), 0.6f).Caught(5.9f, 0.35f, Spot.Crown, new(0, -0.03f, 0.12f)).Faces(6.1f, Front);
        Hear(5, CritterCalls.Scolding);
        Watch(4.7f, 6.1f, bird);
        Strike(4.9f, 6.3f, new() { Scowl = -1, Smile = 0.8f, ArmsForward = 40, Elbows = 40, Crouch = 0.2f });
        FaceFront(5.8f, 6.2f);
        foreach (var peck in (float[])[6.5f, 6.8f, 7.1f])
        {
            // The bird tips down in the 0.1 before the peck and is up again 0.15 after it, so one
            // peck is over 0.05 before the next begins. Front is repeated to keep the bird facing
            // the way it was turned at 6.1.
            bird.Turns(peck - 0.1f, 0.1f, new(65, Front, 0), Ease.InQuad).Turns(peck, 0.15f, new(0, Front, 0));
            Pulse(peck - 0.03f, peck + 0.22f, 1, new() { Squash = 0.09f, Lids = 1, Smile = -1, ArmsUp = 30 });
            Hear(peck, Sounds.Knock, 0.8f, speed: 1.5f);
        }

        Effect(7.1f, () => Effects.Stars(0.5f), Spot.Crown);
        Say(7.2f, Cry.Ouch);
        bird.Dropped(7.4f).Flies(7.4f, 1.2f, Ease.InQuad, new(0.8f, 2.6f, -0.4f), new(2.4f, 3.4f, 0.5f));
        Hear(7.6f, Sounds.Flap);
        Do(7.4f, Moves.ShakeHead);
    }
}
