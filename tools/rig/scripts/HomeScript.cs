/*
 * Plugs in a test microphone in Prepare and feeds it sound in Run, so Prepare has to come first;
 * the waits on the pet's state keep pictures and taps from coming too early.
 */
using Murrel.Game.Pet;

namespace Murrel.Rig;

/// <summary>Greets the pet, talks to it, tickles it and watches its first action.</summary>
public sealed class HomeScript : SceneScript
{
    private TestMicrophone microphone = null!;

    public override string SceneName => GameContent.HomeScene;

    public override void Prepare(Play game)
    {
        microphone = TestMicrophone.PlugIn();
        Preferences.SetInt("OrientationTips", 1);
    }

    public override void Run(Play game)
    {
        var pet = Scene.Find<PlayerAniController>()!;
        game.Frames().Until(pet.IsCanSpeak).Seconds(1).Shot("at ease").Seconds(4);

        // A tone of about 223 Hz, at most 0.3 loud, that fades to nothing about every 0.35 s.
        microphone.Hear(1.5f, time => (float)(0.3 * Math.Sin(1400 * time) * Math.Abs(Math.Sin(9 * time))));
        game.Seconds(1).Shot("listening").Until(() => pet.playerAni.GetBool(PetAnimation.Speak)).Seconds(0.7f).Shot("speaking").Seconds(2);

        game.TapWorld(pet.Object.Require<Dino>().Tummy.Position).Seconds(2.5f);
        game.Click("Action1").Seconds(4).Shot("first action").Until(pet.IsCanSpeak, seconds: 20);
    }
}
