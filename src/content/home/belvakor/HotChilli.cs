/*
 * Scripts the skit in which a swallowed chilli makes the pet breathe fire until a cloud rains on
 * it. Write lays out the acts around Bite, Fire, Cloud and Hiccup, each act ending about where the
 * next begins. It also keeps the cloud actor in a field, from which Cast hands it to the scene, so
 * Write must have run before Cast.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It swallows a chilli whole and turns into a dragon, until a kind cloud puts it out. Nearly.</summary>
public sealed class HotChilli() : Skit(10.6f)
{
    private const float Bite = 1.15f;
    private const float Fire = 3.9f;
    private const float Cloud = 5.5f;
    private const float Hiccup = 9.3f;

    /// <summary>
    /// Null until Write assigns it. PetHome rehearses a skit before it casts it.
    /// </summary>
    private Actor cloud = null!;

    public override Toy Picture => Treats.Chilli;

    public override void Cast(Studio studio)
    {
        // The time to show the cloud is the same constant as its entrance in Write, so the two
        // agree on when it appears.
        studio.Run(studio.Voiced(new MoveitemTreskFive { HideApple = studio.Hidden(cloud), ShowAppleTime = Cloud }));
        studio.Add(studio.Shot(new(0, 1.6f, -5), new(0, 1.45f, 0), from: Fire - 0.4f, to: 8));
    }

    protected override void Write()
    {
        Hear(0, Sounds.Pop);
        var chilli = Add(Treats.Chilli, new(-0.7f, 1.5f, -1), 0.55f).Wobbles(0.1f, 20).Caught(Bite - 0.4f, 0.38f, Spot.Mouth)
            .Leaves(Bite, 0.06f);
        Watch(0, 0.9f, chilli);
        Do(Bite - 0.55f, Moves.Eat, until: 2.7f);
        Say(Bite - 0.12f, Cry.Chomp);
        Say(Bite + 0.2f, Cry.Munch);

        Strike(2.5f, Fire + 0.1f, new() { Wide = 1, Cheeks = 1, Brows = 1, Squash = -0.07f, ArmsUp = 25, TailLift = 70, CrossEyes = 10 },
            0.1f);
        Wiggle(2.8f, Fire, 13, new() { Twist = 3, HeadTilt = 2 });
        // The whistle lasts 1.2 from 2.7 and so breaks off at 3.9, the moment of Fire; the steam
        // below, 1.1 from 2.8, stops then too.
        var kettle = Synth.Tone(1.2f, [900, 1500, 2100], vibrato: 0.02f).Shape([0, 0.5f, 1, 0.8f]);
        Hear(2.7f, kettle + Synth.Noise(1.2f).HighPass(3000) * 0.2f, 0.5f);
        // Mirrors one jet into two: side -1 gives an offset of 0.42 and an aim of 60, side 1 the
        // opposite of both.
        foreach (var side in (float[])[-1, 1])
            Effect(2.8f, SkitEffects.Steam, Spot.Crown, 1.1f, offset: new(-0.42f * side, -0.3f, 0), aim: new(0, 0, -60 * side));

        Face(Fire - 0.3f, Fire, Left - 30);
        Strike(Fire, 6.4f, new() { Jaw = 1.1f, Tongue = 0.8f, Wide = 1, HeadPitch = -16, ArmsUp = 45, Scowl = -1, TailLift = 60 }, 0.1f);
        Wiggle(Fire, 6.2f, 5, new() { LeftArmUp = 25, RightArmUp = -25, HeadTilt = 5 });
        Pulse(Fire, 6.2f, 7, new() { Shift = new(0, 0.12f, 0), Toes = -20 });
        // The first flames last until 4.85, when the pet starts to turn, and the second start at
        // 5.05 with the aim mirrored for the other side. They end at 6.05, as the rain begins.
        Effect(Fire, () => SkitEffects.Flames(1.2f), Spot.Mouth, 0.95f, aim: new(-25, 0, 52));
        Face(4.85f, 5.1f, Right + 30);
        Effect(5.05f, () => SkitEffects.Flames(1.2f), Spot.Mouth, 1, aim: new(-25, 0, -52));
        Say(Fire, Cry.Howl);
        Hear(Fire, Foley.Rumble(2.2f, 700).Fade(0.05f, 0.4f), 0.7f);

        // The cloud comes to rest over the pet at 6.1, so the rain, started at 6.05 just beneath
        // it, falls from the right place. It drifts off from 7.5, after the rain's end at 7.25.
        cloud = Add(Gear.KindCloud, new(-1.6f, 3, -0.3f), 1.25f).Enters(Cloud).Moves(Cloud, 0.6f, new(0, 2.85f, -0.3f), Ease.OutBack)
            .Squashes(6.1f).Moves(7.5f, 1, new(2.2f, 3.3f, 0), Ease.InBack).Leaves(8.2f).Bobs();
        Effect(6.05f, SkitEffects.Rain, new Vector3(0, 2.65f, -0.3f), 1.2f);
        Hear(6.1f, Foley.Grains(1.4f, 220, 3500).Fade(0.1f, 0.4f) + Synth.Noise(1.4f).HighPass(4000).Decay(0.1f) * 0.6f, 0.7f);
        FaceFront(6.1f, 6.5f);
        Strike(6.3f, 7.7f, new() { HeadPitch = -24, Jaw = 0.7f, Tongue = 1, Squint = 1, Crouch = 0.25f });
        Effect(6.3f, SkitEffects.Steam, Spot.Mouth, 0.9f);
        Hear(6.6f, Star.Voice.Say(0.9f, "aaao", [1.3f, 1.1f, 0.8f], [0.4f, 1, 0]), 0.8f);
        Do(7.4f, Moves.ShakeOff);
        Effect(7.8f, () => Effects.Splash(0.8f), Spot.Crown);
        Hear(7.7f, Sounds.Rustle, speed: 0.8f);

        Jump(Hiccup, Hiccup + 0.25f, 0.12f);
        Strike(Hiccup, Hiccup + 0.4f, new() { Jaw = 0.8f, Wide = 1 }, 0.06f);
        Strike(Hiccup + 0.3f, 10.5f, new() { Scowl = -0.9f, Smile = 1, HeadTilt = 12, ArmsForward = 45, Elbows = 40 });
        Say(Hiccup - 0.05f, Cry.Hiccup);
        // The small flame comes with the hiccup's jump and open mouth, all timed from Hiccup; the
        // sound alone leads by 0.05.
        Effect(Hiccup, () => Effects.Fireball(0.3f), Spot.Mouth, offset: new(0, 0, 0.15f));
    }
}
