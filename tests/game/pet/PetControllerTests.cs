/*
 * Checks how the pet's controller answers touches and action buttons, using a PlainPet whose Codes
 * list records each code the controller reports. Touches are real drags and taps on screen points,
 * while actions go straight to ClickAniButton. The tests compare the codes with the animation
 * playing, the sound and the adverts shown.
 */
using Murrel.Game.Pet;

namespace Murrel.Game.Tests;

public sealed class PetControllerTests
{
    /// <summary>
    /// A drag of exactly 80 pixels is still a tap and 81 is a swipe. For a swipe the direction
    /// alone picks the reaction, whichever part it ends on.
    /// </summary>
    [Theory]
    [InlineData("Head", 0, PetCode.Head, "touchHead")]
    [InlineData("Belly", 0, PetCode.Belly, "touchBelly")]
    [InlineData("Belly", -81, PetCode.SwipeLeft, "turnLeft")]
    [InlineData("Head", 81, PetCode.SwipeRight, "turnRight")]
    [InlineData("Belly", 80, PetCode.Belly, "touchBelly")]
    public void A_tap_or_a_swipe_gets_its_reaction_and_then_its_sound(string part, float pixels, int code, string state)
    {
        using var pet = new PlainPet();
        Array.Fill(pet.Controller.TouchActions, Recording.Tone(0.2f));
        Array.Fill(pet.Controller.TouchDelayTime, 0.5f);
        // Rounded to whole pixels so that a fraction cannot tip a drag over the limit. The drag
        // ends on the part and starts to one side of it.
        var end = Vector2.Round(pet.ScreenPointOf(part));

        pet.Game.Drag(end - new Vector2(pixels, 0), end).Seconds(0.3f);
        Assert.Equal((state, false), (pet.Playing, pet.Controller.AudioSet.IsPlaying));

        // This tap misses the pet and must add no code. It also moves the clock to about 0.55
        // seconds, just past the 0.5 second delay of the sound.
        pet.Game.Tap(pet.ScreenPointOf(part) + new Vector2(0, 300)).Seconds(0.25f);
        Assert.True(pet.Controller.AudioSet.IsPlaying);
        Assert.Equal([code], pet.Codes);
    }

    [Fact]
    public void An_action_ignores_touches_and_its_own_button_but_gives_way_to_another_even_as_it_ends()
    {
        using var pet = new PlainPet();
        pet.Controller.ClickAniButton(2);
        pet.Game.Frames().Tap(pet.ScreenPointOf("Head")).Seconds(1);
        pet.Controller.ClickAniButton(2);
        // Waits for the blend back to idle, when the action is ending but is still the current
        // state.
        pet.Game.Until(() => pet.Controller.playerAni.NextState.Tag == PetAnimation.IdleTag);

        pet.Controller.ClickAniButton(4);
        pet.Game.Seconds(0.3f);

        Assert.Equal([2, 4], pet.Codes);
        Assert.Equal(("action4", false), (pet.Playing, pet.Controller.IsCanSpeak()));
        pet.Game.Until(pet.Controller.IsCanSpeak, PlainPet.ActionSeconds);
    }

    [Theory]
    [InlineData(true, true, "interstitial")]
    [InlineData(true, false, "interstitial")]
    [InlineData(false, true, IVideoAdverts.Video)]
    [InlineData(false, false, null)]
    public void The_third_press_waits_for_an_advert_if_one_is_ready(bool interstitial, bool video, string? advert)
    {
        using var pet = new PlainPet((stage, _) => stage.Add(new MobileAdsManager()));
        (pet.Game.Adverts.InterstitialReady, pet.Game.Adverts.VideoReady, pet.Game.Adverts.EndsWith) = (interstitial, video, null);

        // The manager asked for its first interstitial as it came in, before the fake had one to give.
        MobileAdsManager.Instance!.RequestInterstitial();
        pet.Game.Frames();
        void Press(int action)
        {
            pet.Controller.ClickAniButton(action);
            pet.Game.Seconds(0.5f);
        }

        Press(1);
        Press(2);
        Press(3);
        // The third action is held back while the advert is open, and an interstitial is preferred
        // to a video.
        Assert.Equal(advert != null ? [1, 2] : [1, 2, 3], pet.Codes);
        Assert.Equal(advert != null ? [advert] : [], pet.Game.Adverts.Shown);

        // With none ready the count goes on, so that the next press shows the first advert to become ready.
        pet.Game.Adverts.VideoReady = true;
        if (advert == null)
            Press(4);
        // Even a skipped advert releases the held action: 3, or 4 if nothing was ready before.
        pet.Game.Adverts.End(VideoResult.Skipped);
        pet.Game.Seconds(0.5f);
        // The count has begun again, so this press brings no second advert.
        Press(5);

        Assert.Equal(advert != null ? [1, 2, 3, 5] : [1, 2, 3, 4, 5], pet.Codes);
        Assert.Equal([advert ?? IVideoAdverts.Video], pet.Game.Adverts.Shown);
    }
}
