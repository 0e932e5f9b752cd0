/*
 * Plays a scene of three bubbles, the last of which swallows the pet and carries it up until a
 * crab pops it. Write puts bubble, pet and crab on one timeline, and Cast times the camera to
 * Burst. Bubble and pet are animated separately and stay together because both use Lift over the
 * same interval. Changing Trapped or Burst also means checking the plain times of the somersault
 * and the crab.
 */
namespace Murrel.Content.Home;

/// <summary>It blows a small bubble, a bigger one, and one that it ends up inside. A crab lets it out.</summary>
public sealed class BubbleTrap() : Skit(10)
{
    private const float Trapped = 4.6f;
    private const float Burst = 7.6f;
    private const float Width = 2.7f;

    private static readonly Vector3 Middle = new(-0.05f, 1.05f, -0.1f);
    /// <summary>
    /// Shared by the bubble's move, the pet's float and the burst effect; separate values would
    /// pull the pet out of its bubble.
    /// </summary>
    private static readonly Vector3 Lift = new(0, 0.75f, 0.3f);

    public override Toy Picture => Gear.Bubbles;

    public override void Cast(Studio studio) =>
        studio.Run(studio.Voiced(studio.Shot(new(0, 1.7f, -5.6f), new(0, 1.6f, 0), from: 3.2f, to: Burst + 0.5f, flight: 1.2f)));

    protected override void Write()
    {
        var lips = OnPet(1.3f, 1.25f);
        // Rounds are 1.3 seconds apart and a blow lasts 1.25, so one finishes before the next
        // begins. Sizes are 0.35 and 0.75, with a lower note for the larger bubble. The fade ends
        // together with the rise, at 2 seconds after the bubble appears.
        for (var round = 0; round < 2; round++)
        {
            var at = 0.45f + 1.3f * round;
            Do(at - 0.45f, Moves.Blow.Lasting(1.25f));
            Add(Gear.Bubble, lips, 0.35f + 0.4f * round).Enters(at, 0.5f)
                .Moves(at + 0.4f, 1.6f, lips + new Vector3(-0.2f, 2.4f, 0), Ease.InSine).Squashes(at + 0.5f, 0.15f).Leaves(at + 1.9f, 0.1f);
            Hear(at, Foley.Bubble(420 - 150 * round, 0.3f + 0.15f * round));
        }

        Do(2.6f, Moves.Blow);
        Say(2.7f, Cry.Gasp);
        Hear(3.35f, Synth.Tone(1.3f, [120, 180, 330], vibrato: 0.05f).Fade(0.1f, 0.1f), 0.7f);
        // Grows in two stages: to 1.3 by 4.35 while at the lips, then to the full width from 4.4
        // to 4.9 while sliding over the pet. The rise from 4.8 to 6.6 matches the keys of the
        // pet's float below.
        Add(Gear.Bubble, lips, 0.1f).Enters(3.35f, 0.1f).Grows(3.35f, 1, 1.3f, Ease.OutSine).Grows(Trapped - 0.2f, 0.5f, Width)
            .Moves(Trapped - 0.2f, 0.3f, Middle)
            .Moves(Trapped + 0.2f, 1.8f, Middle + Lift).Squashes(Trapped + 0.3f, 0.08f).Squashes(5.6f, 0.06f).Leaves(Burst, 0);
        Hear(Trapped, Sounds.Bubble, speed: 0.4f);
        Float((Trapped + 0.2f, Vector3.Zero), (Trapped + 2, Lift), (Burst, Lift), (Burst + 0.5f, Vector3.Zero, Ease.InQuad));
        Strike(Trapped, Burst, new() { Wide = 1, Scowl = -0.8f, Pucker = 0.7f });
        Wiggle(5, Burst, 4, new() { LeftArmUp = 35, RightArmUp = -35, TailSwing = 40 });
        // Adds a somersault on top of the motion already there, which is why the result is
        // assigned back. A whole turn leaves the pet upright at 7.2, ahead of the burst.
        Pet = Pet.With((time, _) => new() { Flip = -360 * Ease.InOutSine.Between(5.2f, 7.2f, time) });
        Say(5.4f, Cry.Dizzy, 0.7f);

        // The attack hop lasts from 7.3 to 7.9, so its middle falls on the burst at 7.6. Moving
        // Burst moves this hop with it, but not the walk in or the walk off.
        var crab = Add(SeaCritters.Crab, new(2.6f, 0, -0.7f), 0.65f).Enters(5.6f).Hops(5.6f, 1.2f, new(0.75f, 0, -0.7f), 0.04f, hops: 8)
            .Hops(Burst - 0.3f, 0.6f, new(0.85f, 0, -0.9f), 0.55f).Wobbles(8.5f, 14, 0.8f)
            .Hops(9, 0.8f, new(2.2f, 0, -0.9f), 0.04f, hops: 6);
        // Eight knocks for the eight steps of the walk in, at nearly the same pace: 0.14 apart
        // against 1.2 / 8 = 0.15.
        Hear(5.7f, Synth.Series(8, 0.14f, _ => Foley.Knock(1500)), 0.3f);
        Hear(Burst, Sounds.Pop);
        Hear(Burst + 0.05f, Sounds.Bubbles);
        Effect(Burst, () => SkitEffects.BubbleBurst(2), Middle + Lift);
        Do(Burst + 0.1f, Moves.Tumble.Lasting(2.2f));
        Effect(Burst + 0.5f, () => Effects.Puff(1.1f, Character.DustColor), Vector3.Zero);
        Hear(Burst + 0.5f, Sounds.Thud);
        Watch(8.7f, 9.8f, crab);
    }
}
