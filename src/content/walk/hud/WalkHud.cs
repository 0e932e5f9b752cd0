/*
 * Builds the widgets seen during play and hands those that change to the scene's rules, which then
 * set their fill, text or colour. The quest card instead follows the quest log, and the creatures'
 * bars go to their own controller. The rules must already hold their player movement when the
 * controls are added, since the first hint depends on it.
 */
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>What is on the screen during play in a walk world.</summary>
public static class WalkHud
{
    /// <summary>
    /// The three bars share one x and sit 32 apart, at -24, -56 and -88; at a height of 23 that
    /// leaves a gap of 9 between them.
    /// </summary>
    private const float BarWidth = 150, BarHeight = 23, BarsAt = 170;

    public static void AddBars(RectWidget hud, UIWalkScene rules)
    {
        hud.IconButton("Home", Icon.Home, Candy.Orange, rules.GoMurrelScene, 58).At(Anchor.UpperLeft, 37, -38).WithKey(Key.H);
        rules.PlayerHealth = hud.Bar("Health", Candy.Red, BarWidth, BarHeight, Icon.Heart).At(Anchor.UpperLeft, BarsAt, -24).Fill;
        rules.PlayerWater = hud.Bar("Water", Candy.Blue, BarWidth, BarHeight, Icon.Drop).At(Anchor.UpperLeft, BarsAt, -56).Fill;

        var experience = hud.Bar("Experience", Candy.Yellow, BarWidth, BarHeight).At(Anchor.UpperLeft, BarsAt, -88);
        var bar = experience.Widget;
        rules.PlayerExp = experience.Fill;
        // The "1" is a placeholder: LevelLabel writes the stored level plus one over it in each
        // late frame.
        bar.Emblem(Icon.Star, 46).At(Anchor.MiddleLeft, -6, 1).Label("Level", "1", 17, 30).At(0, -1).Moving(new LevelLabel());
        rules.CurretExp = bar.Label("CurrentExp", "0", 15, 56).Aligned(Anchor.MiddleRight).At(-28, 1);
        rules.ExpDivider = bar.Label("ExpDivider", "/", 15, 12).At(6, 1);
        rules.MaxExp = bar.Label("MaxExp", "0", 15, 56).Aligned(Anchor.MiddleLeft).At(40, 1);

        rules.CoinText = hud.Pill("Coins", Icon.Coin, 128).Scaled(0.68f).At(Anchor.UpperLeft, 118, -122).Value;
        rules.AttackText = hud.Pill("Power", Icon.Bolt, 92).Scaled(0.68f).At(Anchor.UpperLeft, 208, -122).Value;
    }

    public static void AddControls(RectWidget hud, UIWalkScene rules, UIWeather weather, PlaySound click)
    {
        hud.Stick(144);
        rules.AttackImage = Action(hud, "Attack", Icon.Claw, Candy.Red, ActionButton.Action, rules.Attack, 112)
            .At(Anchor.LowerRight, -78, 82);
        rules.HowlingImage = Action(hud, "Howl", Icon.Roar, Candy.Purple, ActionButton.Second, rules.Howling, 76)
            .At(Anchor.LowerRight, -184, 56);
        rules.FlyImage = Action(hud, "Fly", Icon.Wing, Candy.Teal, ActionButton.Third, rules.FlyLand, 76).At(Anchor.LowerRight, -56, 190);

        // The two delegates join into one that plays the click and then opens the panel. The cast
        // gives the method a delegate type, without which + could not join them.
        hud.IconButton("Weather", Icon.Cloud, Candy.Blue, click.PlayClip + (Action)weather.ShowWeather, 46)
            .At(Anchor.UpperRight, -180, -32).Silent();
        hud.IconButton("Time", Icon.Clock, Candy.Purple, click.PlayClip + (Action)weather.ShowTime, 46)
            .At(Anchor.UpperRight, -182, -82).Silent();
        hud.IconButton("More", Icon.Apps, Candy.Pink, rules.ShowMorePanel, 46).At(Anchor.UpperRight, -168, -131).Silent();
        // A player able to fly is also told to land, as part of the same advice.
        var advice = rules.playerMove.HaveFlyState ? "Follow the arrow. Land to fight!" : "Follow the yellow arrow!";
        hud.Hint(advice, seconds: 7, Icon.Paw).Scaled(0.8f).At(Anchor.UpperCentre, 24, -30);
    }

    public static void AddQuestCard(RectWidget hud, QuestChain chain, SceneObject player)
    {
        var card = hud.Child("Quest", new ImageWidget { Sprite = Skin.Glass }).Sized(376, 48).At(Anchor.LowerCentre, -28, 36);
        // The picture and words start empty and stay so until the log first raises Changed, so
        // this card must be created before that happens.
        card.Moving(new QuestCard
        {
            Log = chain.Log,
            Pictures = chain.Pictures,
            Player = player,
            Picture = card.Picture("QuestPicture", null, 40).At(Anchor.MiddleLeft, 28, 1).Moving(new Idle { Sway = 6 }),
            Goal = card.Label("QuestGoal", "", 16).Stretched(52, 5, 98, 5),
            Distance = card.Label("QuestDistance", "", 15, 52).Aligned(Anchor.MiddleRight).At(Anchor.MiddleRight, -74, 0)
                .Tinted(Candy.Yellow),
            Arrow = card.Picture("QuestArrow", MiniMap.Pointer, 34).At(Anchor.MiddleRight, -27, 0).Tinted(Candy.Yellow),
        });
    }

    /// <summary>The holder of the bars over the creatures; add it first, so that they lie under all else.</summary>
    public static void AddCreatureBars(RectWidget screen)
    {
        // The bar is put together in full before it is handed on, and the follower's two
        // references point at the template's own frame and fill.
        var template = Ui.Template("Blood", 66, 13);
        var frame = template.Surface("Frame", Skin.Glass);
        template.Object.Add(new EnergyBarFollow
        {
            Blood = frame,
            BloodImage = frame.Surface("Fill", Skin.Jelly(Candy.Red)).Stretched(1.5f),
        });
        screen.Group("Creature bars").Moving(new BloodProgressControl { BloodProgress = template.Object });
    }

    // The rules grey or hide the picture that they are given, so it is the button's whole face.
    private static ImageWidget Action(RectWidget hud, string name, Icon icon, Color color, ActionButton action, Action perform, float size)
    {
        // The holder's image is disabled, so it draws nothing itself; it is there for the rules to
        // write a colour to. TintRelay copies that colour to the visible button's face in each
        // late frame, so a colour set on the face directly would be overwritten.
        var holder = hud.Child($"{name}Action", new ImageWidget { Enabled = false }).Sized(size, size);
        var button = holder.ActionKey(name, icon, color, action, size);
        // Attack alone repeats: holding it calls the rules in every frame in which time runs, so
        // the rate of blows is not limited here. Howl and Fly are called once for each press.
        holder.Object.With(new ActionShortcut(action, perform) { Repeats = action == ActionButton.Action }, new TintRelay(button.Face()));
        return holder;
    }
}
