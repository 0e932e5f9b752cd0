/*
 * Plays a race high above the home as a timetable in seconds. Cast sets up the moving backdrop and
 * the camera, while Write queues the pet's flight, poses, sounds and props on the same clock. Both
 * take the climb and the return from the same constants, so camera and pet leave the ground and
 * land together. Props aloft are placed relative to Aloft, so they follow if it moves.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It races through the clouds flat out. A bee overtakes it, backwards, and takes the crown.</summary>
public sealed class AirRace() : Skit(9.4f)
{
    private const float Climb = 2.6f;
    private const float Return = 6.4f;
    private const float ReturnSeconds = 1.8f;

    private static readonly Vector3 Aloft = new(0, 9, 0);

    public override Toy Picture => Gear.Crown;

    public override void Cast(Studio studio)
    {
        // BackDelayTime counts from the end of the climb: 2.6 up, 3.8 of waiting, then the way
        // back from 6.4 to 8.2, the same times as the Float keys in Write.
        var race = studio.Run(studio.Voiced(new MoveItemVoddOne
        {
            BG = studio.Home.Stage.Add(SeaCliff.WideSky()),
            MoveTarget = studio.Home.Mark(Aloft + new Vector3(0, 0.5f, -5.2f), Aloft + Vector3.Up * 1.3f),
            MoveCameraTime = Climb,
            BackDelayTime = Return - Climb,
            BackCameraTime = ReturnSeconds,
        }));
        race.BG.LocalPosition = Vector3.Right * MoveItemVoddOne.BackgroundX;
    }

    protected override void Write()
    {
        // The repeated Aloft key holds the height from 2.6 to 6.4; without it the pet would sink
        // as soon as it arrived.
        Float((0, Vector3.Zero), (Climb, Aloft), (Return, Aloft), (Return + ReturnSeconds, Vector3.Zero));
        Hover(0, 1.2f);
        Face(0.6f, 1.2f, Right + 30);
        Do(0.95f, Gaits.Fly.Lasting(0.36f), until: 5.6f);
        Strike(1, 4.2f, new() { Scowl = 1, Smile = 0.6f });
        Say(0.5f, Cry.Whee);
        Hear(1, Foley.Rumble(4.6f, 900).Flutter(3, 0.5f).Fade(0.8f, 0.8f), 0.5f);
        for (var puff = 0; puff < 12; puff++)
        {
            // Puffs start from 1.5 to 4.8 and stream right to left, against the pet's heading,
            // which is what makes it seem to speed along. The hash depends on the puff's number
            // alone, so the lanes are the same at each showing.
            var (at, lane) = (1.5f + 0.3f * puff, Aloft + new Vector3(0, 3.4f * Noise.Hash(puff) - 0.6f, 1.2f + 2 * Noise.Hash(puff, 1)));
            Add(Landforms.Cloud, lane + Vector3.Right * 6, 0.25f).Enters(at, 0.1f).Moves(at, 1.1f, lane + Vector3.Left * 6, Ease.Linear)
                .Leaves(at + 1, 0.1f);
        }

        var (beside, ahead) = (Aloft + new Vector3(-0.7f, 1.9f, -1), Aloft + new Vector3(0.35f, 2.15f, -1));
        // The bee has turned to the left by 3.9, just when it starts to move right, so it
        // overtakes backwards.
        var bee = Add(Critters.Bee, beside + Vector3.Left * 2.6f, 0.5f, Right).Enters(2.5f).Bobs(0.04f, 2)
            .Moves(2.5f, 1, beside, Ease.OutSine)
            .Faces(3.5f, Left - 40, 0.4f).Moves(3.9f, 1.1f, ahead).Wobbles(5.4f, 22, 1).Faces(6.4f, Right)
            .Moves(6.5f, 0.6f, ahead + Vector3.Right * 3, Ease.InBack).Leaves(7);
        Hear(2.6f, CritterCalls.Buzz);
        Hear(3.9f, CritterCalls.Tiny[Cry.Hello], 0.8f);
        Watch(3.2f, 6.2f, bee);
        Strike(4.1f, 5.5f, new() { Wide = 1, Jaw = 0.9f, Brows = 1 });
        Say(4.5f, Cry.Gasp);

        // The crown is not attached to the bee. It lands 0.19 above it at 5.3, and its exit
        // repeats the bee's start, length, distance and ease; change one and they part.
        Add(Gear.Crown, ahead + Vector3.Up * 1.5f, 0.3f).Enters(4.9f).Moves(4.9f, 0.4f, ahead + Vector3.Up * 0.19f, Ease.InQuad)
            .Moves(6.5f, 0.6f, ahead + new Vector3(3, 0.19f, 0), Ease.InBack).Leaves(7);
        Hear(5.3f, Sounds.Win, 0.8f);
        Effect(5.3f, () => Effects.Confetti(0.6f), ahead);

        Hover(5.4f, Return + ReturnSeconds);
        FaceFront(6, 6.6f);
        Strike(5.8f, 9.3f, new() { Tongue = 1, Jaw = 0.4f, Lids = 0.5f, Scowl = -0.8f });
        Strike(8.1f, 9.3f, Moves.Sitting);
        Pulse(6.6f, 9.2f, 8, new() { Squash = 0.03f, Belly = 0.7f, Jaw = 0.15f });
        Hear(7.6f, Synth.Series(5, 0.3f, _ => Star.Voice.Blow(0.22f, "aa", [0.2f, 1, 0])), 0.6f);
    }
}
