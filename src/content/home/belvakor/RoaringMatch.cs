/*
 * Scripts the skit in which the pet roars at a frog and is blown over by the answer. Write times
 * the two halves around Roar and Croak, and Cast shakes the camera at the same two moments, far
 * harder for the frog. The frog's swelling has fixed times that end just before Croak, so moving
 * Croak earlier would cut into it.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It roars at a very small frog. The frog takes a deep breath.</summary>
public sealed class RoaringMatch() : Skit(7.9f)
{
    private const float Roar = 2;
    private const float Croak = 4.7f;

    /// <summary>
    /// Where the frog lands and stays until 6.4; the leaves and the ripple start from here as well.
    /// </summary>
    private static readonly Vector3 Perch = new(1, 0, -0.45f);

    public override Toy Picture => Critters.Frog;

    public override void Cast(Studio studio)
    {
        studio.Run(new MoveItems());
        studio.Add(new MoveItemsHebb { TargetPoint = studio.Home.Mark(new(0.3f, 0.95f, -4.2f), new(0.4f, 1, 0)) });
        studio.Shake(Roar, 0.02f, 14);
        studio.Shake(Croak, 0.09f, 12);
    }

    protected override void Write()
    {
        // Two hops in one second, so the bounces are heard at 0.1 and 0.6.
        var frog = Add(Critters.Frog, new(2.2f, 0, -0.3f), 0.42f, Left).Hops(0.1f, 1, Perch, 0.3f, hops: 2).Faces(1, Left - 35)
            .Squashes(1.25f);
        Hear(0.1f, Sounds.Bounce, 0.5f, 1.4f);
        Hear(0.6f, Sounds.Bounce, 0.5f, 1.5f);
        Hear(1.2f, CritterCalls.Croak, 0.7f, speed: 1.7f);
        Watch(0.2f, 1.7f, frog);
        Face(0.9f, 1.4f, Front - 52);

        Do(Roar - 0.55f, Moves.Roar);
        Strike(Roar, 3.1f, new() { Stoop = 0.2f });
        Say(Roar - 0.05f, Cry.Roar);
        // The yaw of Left - 35 is repeated in both turns so that only the pitch changes as the
        // frog is bent back and springs upright.
        frog.Turns(Roar, 0.15f, new(-28, Left - 35, 0)).Wobbles(Roar, 8, 1.1f).Turns(3.1f, 0.3f, new(0, Left - 35, 0), Ease.OutBounce);
        Effect(Roar + 0.1f, () => Effects.Leaves(0.4f), Perch);
        Do(3.1f, Moves.Proud, until: 4.3f);

        for (var gulp = 0; gulp < 3; gulp++)
        {
            // Sizes go from 0.42 to 0.55, 0.79 and 1.03. Each step takes 0.3 of its 0.38, which
            // leaves a short rest between gulps, and the last is done at 4.56, before Croak at
            // 4.7.
            frog.Grows(3.5f + 0.38f * gulp, 0.3f, 0.55f + 0.24f * gulp);
            Hear(3.5f + 0.38f * gulp, Sounds.Squeak, 0.6f, speed: 0.7f + 0.15f * gulp);
        }

        Strike(4.1f, Croak + 0.1f, new() { Wide = 1, Scowl = -1, Smile = -0.8f, Lean = -8 });
        Hear(Croak, CritterCalls.Croak, speed: 0.5f);
        Hear(Croak, Sounds.Stomp, 0.7f);
        // Goes back to 0.42, the size the frog was added with, so that it hops away as small as it
        // came.
        frog.Squashes(Croak, -0.3f).Grows(Croak + 0.2f, 0.7f, 0.42f, Ease.InOutSine);
        Effect(Croak, () => Effects.Ripple(2), Perch + Vector3.Up * 0.05f);
        Effect(Croak, () => Effects.Leaves(0.8f), Perch);
        Do(Croak, Moves.Tumble);
        // The third key repeats the second's place to keep the pet lying there from 5.1 to 6.45;
        // without it the pet would start sliding back as soon as it landed. It is at the origin
        // again by 6.75, before it turns to the front.
        Float((Croak, Vector3.Zero), (Croak + 0.4f, new(-0.35f, 0, 0.35f), Ease.OutQuad), (6.45f, new(-0.35f, 0, 0.35f)),
            (6.75f, Vector3.Zero));
        Hear(Croak + 0.4f, Sounds.Thud);
        Effect(Croak + 0.4f, () => Effects.Stars(0.7f), Spot.Crown);
        Say(5.7f, Cry.Whimper);

        frog.Faces(6.1f, Right).Hops(6.4f, 1, new(2.4f, 0, -0.9f), 0.3f, hops: 2);
        Hear(6.7f, CritterCalls.Croak, 0.6f, speed: 1.7f);
        FaceFront(6.9f, 7.4f);
    }
}
