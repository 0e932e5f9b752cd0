/*
 * Sets up one level of the draw-line game. Build lays the table and board, gives a GameManager the
 * templates for its cells, lines, dots and drag mark, and then builds the screen round it. The
 * manager and UIEvents exist before most widgets do, so AddMeters and AddPanels fill in their
 * remaining fields afterwards. EggShow comes last because it needs the manager, the events, the
 * popups and the result panel.
 */
using Murrel.Game.GameDrawLine;

namespace Murrel.Content.GameDrawLine;

/// <summary>A level of the draw-line game: eggs on a stone slab, in a glade at dusk.</summary>
public sealed class DrawLineScene : SceneDefinition
{
    private const float DotScale = 0.92f, LineWidth = 0.34f;
    private const float CelebrationSeconds = 1.9f;

    /// <summary>
    /// Nothing leads back from Shown, and its clip holds its last frame, so the banner stays up
    /// once triggered. It grows between 0.4 and 0.7 seconds, and the stars are lit as it reaches
    /// full size. The clip finds its target by the name Banner, which AddPraise must keep.
    /// </summary>
    private static readonly AnimatorGraph Praise = new AnimatorGraph()
        .State("Away")
        .State("Shown", new AnimationClip("Shown", 0.8f, WrapMode.HoldLast)
            .Size("Banner", (0.4f, 0f), (0.7f, 1f, Ease.OutBack)).Event(0.7f, nameof(AwesomeDialog.LightStars)))
        .Transition("Away", "Shown", 0, When.Trigger(AwesomeDialog.Running));

    /// <summary>
    /// The values are used as sorting orders, so what is listed later is drawn in front. Put a new
    /// layer in its place in the list and the rest move up.
    /// </summary>
    private enum Order { Slab, Cell, Glow, Line, Mark, Dot, Number }

    public override string Name => GameDrawLineData.SceneName;

    public override IEnumerable<Asset> Assets =>
        [.. Twilight.Assets, .. EggShow.Assets, EggArt.Slab, EggArt.Cell, EggArt.Halo, Sounds.Bubble, Sounds.Pickup, Sounds.Ding];

    public override void Build(Stage stage)
    {
        var table = Twilight.AddTo(stage, petX: 1.1f);
        AddBoard(stage);
        var screen = stage.Canvas(family: WidgetFamily.Older);
        // The prefabs are built here but not added to the stage, so they serve only as patterns
        // for the manager to copy.
        var game = stage.Add(new GameManager
        {
            PlayerCamera = table.Camera,
            gridCellPrefab = CellTemplate(),
            gridLinePrefab = LineTemplate(),
            cellContentPrefab = DotTemplate(),
            draggingElementPrefab = MarkTemplate(),
            color_cell = EggArt.PairColours,
            cellContentScaleFactor = DotScale,
            gridLineWidthFactor = LineWidth / DotScale,
            gridCellTopBackgroundAlpha = 0.36f,
            draggingElementScaleFactor = 1.5f,
            waterBubbleSFX = Sounds.Bubble,
            connectedSFX = Sounds.Pickup,
            CelebrationSeconds = CelebrationSeconds,
        });
        // Needed before the widgets below, whose buttons call its methods.
        var events = stage.Add(new UIEvents { _manager = game });

        screen.BackButton(events.ButtonIsExitGame);
        AddMeters(screen, game);
        screen.Hint("Draw a line between twin eggs!").At(Anchor.LowerCentre, 32, 29);
        screen.IconButton("Refresh", Icon.Undo, Candy.Blue, game.RefreshGrid, 58).At(Anchor.LowerCentre, -202, 31);
        stage.Add(new LevelRating { Game = game, Dialog = AddPraise(screen) });
        var popups = Popups.AddTo(screen);
        // Starts a quarter of a second before the celebration ends: 1.9 - 0.25 = 1.65 seconds.
        // Both times come from the one constant, so they move together.
        screen.AddFade(opacity: 1, delay: CelebrationSeconds - 0.25f);
        var result = AddPanels(screen, game, events);
        stage.Add(new EggShow { Game = game, Events = events, Pet = table.Pet, Popups = popups, Result = result });
    }

    private static void AddBoard(Stage stage)
    {
        // The upper left corner, (-2.675, 2.675), as seen from the grid's centre; negated, it
        // gives the lower right one.
        var corner = new Vector3(-1, 1, 0) * EggArt.GridSide / 2;
        var grid = stage.Add("GameScene").AddChild("Grid").With(Picture(EggArt.Slab, Order.Slab));
        // Nothing is returned from here, so the names of these children are the only handle on
        // them.
        grid.AddChild("Contents");
        grid.AddChild("GridLines");
        grid.AddChild("GridTopPivot", corner);
        grid.AddChild("GridBottomPivot", -corner);
    }

    private static SpriteRenderer Picture(Sprite? sprite, Order order) => new(sprite, (int)order);

    private static SceneObject CellTemplate()
    {
        // Two pictures of one sprite: a faint one that always shows, and a glow in front of it
        // that starts switched off.
        var cell = new SceneObject("GridCell") { Tag = GridCell.Tag }.With(new GridCell(), new BoxCollider2D());
        cell.Add(Picture(EggArt.Cell, Order.Cell)).Color = Color.White.WithAlpha(0.1f);
        cell.AddChild(GridCell.BackgroundName).Add(Picture(EggArt.Cell, Order.Glow)).Enabled = false;
        return cell;
    }

    private static SceneObject LineTemplate()
    {
        // The distance between neighbouring cells, which depends on the level group being played,
        // so the group must be chosen before the scene is built.
        var step = EggArt.GridSide / Puzzles.Of(GameDrawLineData.Current_Big_Level).numberOfCols;
        return new SceneObject("Line") { Tag = Line.Tag }.With(new Line
        {
            linePiecePrefab = new SceneObject("LinePiece").With(new LineRenderer { SortingOrder = (int)Order.Line }),
            lineTexture = EggArt.Strokes[1 + step / LineWidth],
        });
    }

    private static SceneObject DotTemplate()
    {
        // The picture is left empty here because one template serves for every dot.
        var dot = new SceneObject("Dot") { Tag = GridCell.ContentTag }.With(Picture(null, Order.Dot));
        dot.AddChild("Number", Vector3.Down * 0.25f)
            .Add(new TextRenderer { Size = 0.3f, OutlineColor = Color.White, OutlineWidth = 0.12f, SortingOrder = (int)Order.Number });
        return dot;
    }

    private static SceneObject MarkTemplate()
    {
        var mark = new SceneObject("Mark").With(Picture(EggArt.Halo, Order.Mark));
        // Sparkles come as a burst; this turns them into a steady trail by dropping the burst and
        // looping at a set rate.
        var trail = mark.AddEffect(Effects.Sparkles(0.7f));
        (trail.Object.Name, trail.Burst, trail.Loops, trail.Rate, trail.Colors) = ("ColorsEffect", 0, true, 24, EggArt.PairColours);
        return mark;
    }

    private static void AddMeters(Canvas screen, GameManager game)
    {
        (game.cup1, game.coin, game.cup2_best) = Scoreboard.AddTo(screen, Icon.Cup, Icon.Crown);
        game.currentlevel = screen.Label("Level", "", 32, 150).Aligned(Anchor.MiddleLeft).At(-62, 222);
        game.progress = screen.Bar("Progress", Candy.Green, 196, 32, Icon.Clock).At(-84, 174);
        game.timer = game.progress.Widget.Label("Time", "", 17, 120).Object.Add<Timer2>();

        var missions = screen.Group("Missions", 0, 0).At(-178, 222);
        // One chip is made for each mission, and all but the current one are hidden.
        for (var index = 0; index < GameDrawLineData.MissionCount; index++)
        {
            var chip = missions.Child("Chip", new ImageWidget { Sprite = Skin.Jelly(Color.White) }).Sized(66, 36);
            chip.Label("Title", "", 21, 60);
            chip.Hidden = index != GameDrawLineData.Current_Big_Level;
            chip.AsMission(index);
        }

        game.obj_value = missions.Object;
    }

    private static AwesomeDialog AddPraise(Canvas screen)
    {
        var dialog = screen.Group("AwesomeDialog");
        // Starts at size zero, since the animator does not touch it until the praise is triggered.
        var banner = dialog.Group("Banner", 0, 0).At(0, -110).Scaled(0);
        banner.Ribbon("Awesome!", Candy.Purple, 330).At(0, -50);
        // A template that is shown anew for each star and removes itself after 0.7 seconds.
        var flash = Ui.Template("Flash", 0, 0).Moving(new Game.GameDrawLine.Destroy { time = 0.7f });
        flash.Picture("Rays", Skin.Rays, 220).Tinted(Candy.Yellow).Moving(new PopIn()).Moving(new FadeAway { Seconds = 0.2f });
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-96, 30, 92), (0, 54, 116), (96, 30, 92)])
        {
            // The outer stars lean outwards: x = -96 gives 16 degrees and x = 96 gives -16. The
            // grey star is the socket, and the bright one inside stays inactive until it is lit.
            var socket = banner.Emblem(Icon.Star, size, Palette.Slate).At(x, y).Turned(-x / 6);
            socket.Emblem(Icon.Star, size).Inactive().Moving(new PopIn()).Moving(new StarsEffect { starsEffectPrefab = flash.Object });
        }

        return dialog.Object.With(new Animator { Graph = Praise }).Add(new AwesomeDialog { starSoundEffect = Sounds.Ding });
    }

    private static ResultPanel AddPanels(Canvas screen, GameManager game, UIEvents events)
    {
        events._obj_isexit = screen.LeaveDialog("ExitPanel", events.ButtonYes, events.ButtonNo).Object;
        var result = screen.ResultPanel("ResultPanel", "Well played!", events.LoadGameScene, events.BackTOSelectGameScene).PayingOnExit();
        result.Card.Object.FindChild("ScoreCaption")!.Require<TextWidget>().Text = "Cups";
        // The manager and the events share one panel, so the game ends in the same place whether
        // the player finishes or gives up.
        game.over_obj = events._obj_result = result.Object;
        (game.cup1_over, game.coin_over, game.cup2_over) = (result.Score, result.Coins, result.Best);
        return result;
    }
}
