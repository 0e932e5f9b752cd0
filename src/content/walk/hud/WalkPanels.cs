/*
 * Builds the panels for falling, for rating and for further games, and the short popups for
 * rewards. Each button is wired straight to a method of the rules, and each finished panel is
 * stored in the rules, which decide when it shows. The popups are gathered in a UIReward on the
 * screen's object, which is returned to the caller.
 */
using Murrel.Game;
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>The panels and popups that open over a walk world.</summary>
public static class WalkPanels
{
    public static void AddEndings(RectWidget screen, UIWalkScene rules)
    {
        var over = screen.Panel("GameOverPanel", "Oh no!", 440, 340, Candy.Purple);
        over.Card.Picture("Pet", Portraits.Bust(Edition.Current), 118).At(-120, 48).Moving(new Idle { Sway = 5 });
        over.Card.Caption("Question", "Get up and\nplay on?", 26, 230).At(66, 72);
        over.Card.Purse().At(70, 10);
        var foot = over.Foot().At(Anchor.LowerCentre, 0, 78);
        foot.IconButton("Exit", Icon.Exit, Candy.Red, rules.Exit, 62).WithCaption("Quit").At(-168, 0);
        foot.IconButton("Home", Icon.Home, Candy.Orange, rules.GoMurrelScene, 80).WithCaption("Home").At(-88, 0);
        // The price is read once, while the panel is built, so a later change to it would not
        // alter this text. Enter presses this button too, which makes going on the keyboard's
        // choice.
        foot.TextButton("Continue", $"{PlayerPrefsKey.RestartCoin}  Go on", Icon.Coin, Candy.Green, rules.BuyContinue, 230, 82).At(82, 0)
            .Silent().OnEnterKey().Moving(new Idle { Pulse = 0.03f });
        rules.GameOverPanel = over.Object;

        var poor = screen.Panel("NoCoinPanel", "Out of coins", 440, 340, Candy.Orange);
        poor.Card.Emblem(Icon.Coin, 84).At(-140, 56).Moving(new Idle { Sway = 8 });
        // Left empty here, because OffersVideo below receives this label along with the watch
        // button and the advice to show.
        var advice = poor.Card.Caption("Advice", "", 24).Sized(270, 96).At(48, 56);
        foot = poor.Foot().At(Anchor.LowerCentre, 0, 84);
        foot.IconButton("Home", Icon.Home, Candy.Orange, rules.GoMurrelScene, 88).WithCaption("Home");
        foot.IconButton("Games", Icon.Games, Candy.Blue, rules.GoGames, 88).WithCaption("Games").Silent();
        var watch = foot.IconButton("Watch", Icon.Video, Candy.Green, rules.WatchAdsToContinue, 104).WithCaption("Go on").Silent();
        foot.InRow(124);
        rules.NoCoinPanel = poor.OffersVideo(watch, advice, "Watch a video to go on, or win coins in the games.").Object;
    }

    public static void AddInvitations(RectWidget screen, UIWalkScene rules)
    {
        var rate = screen.Panel("RatePanel", "Having fun?", 420, 290).WithClose(rules.CloseRatePanel);
        var stars = rate.Card.Group("Stars", 300, 70).At(0, 36);
        // The phases run 0, 0.2, 0.4, 0.6 and 0.8, so the stars bob one after another as a wave
        // and not all at once.
        for (var star = 0; star < 5; star++)
            stars.Emblem(Icon.Star, 62).Moving(new Idle { Bob = 5, Phase = star / 5f });
        stars.InRow(66);
        var foot = rate.Foot();
        foot.TextButton("Share", "Share", Icon.Share, Candy.Blue, rules.Share, 176).Silent();
        foot.TextButton("Rate", "Rate", Icon.Heart, Candy.Green, rules.Rate, 176).Silent();
        foot.InRow(186);
        rules.RatePanel = rate.Object;
        rules.MorePanel = screen.AddMoreGames(showsBannerAfter: false).MoreAppPanel;
    }

    public static UIReward AddPopups(RectWidget screen)
    {
        // These two are kept in variables because each is used twice below, as an object and for
        // its PopIn, which Popup must therefore go on adding. The heights 56, 118 and 180 are 62
        // apart, so popups shown together have a level each.
        var levelUp = Popup(screen, "LevelUp", "Level up!", Icon.Star, Candy.Purple, 180, celebrates: true);
        var waterLow = Popup(screen, "WaterLow", "Find water!", Icon.Drop, Candy.Blue, 56, celebrates: false);
        return screen.Object.Add(new UIReward
        {
            Reward = Popup(screen, "Reward", "Quest done!", Icon.Cup, Candy.Green, 118, celebrates: true),
            LevelUP = levelUp,
            WaterLow = waterLow,
            LevelUPAni = levelUp.Get<PopIn>(),
            WaterLowAni = waterLow.Get<PopIn>(),
            LevelUpAudio = Sounds.LevelUp,
            CompleteTask = Sounds.Win,
            DialogShow = Sounds.Wrong,
        });
    }

    private static SceneObject Popup(RectWidget screen, string name, string text, Icon icon, Color color, float height, bool celebrates)
    {
        // Starts inactive, so nothing is seen until it is switched on.
        var popup = screen.Group(name, 340, 90).Scaled(0.76f).At(24, height).Inactive().Moving(new PopIn());
        if (celebrates)
        {
            // The rays share the emblem's place at (-140, 10) and are added before it, so they
            // turn behind it. A popup that does not celebrate, such as the one for low water, goes
            // without them and the confetti.
            popup.Picture("Rays", Skin.Rays, 170).Tinted(Candy.Yellow).At(-140, 10).Moving(new Idle { Spin = -40 });
            popup.Group("Confetti", 0, 0).Moving(new Confetti());
        }

        popup.Ribbon(text, color, 290).At(14, 0);
        popup.Emblem(icon, 84).At(-140, 10).Moving(new Idle { Pulse = 0.08f, Seconds = 0.8f });
        return popup.Object;
    }
}
