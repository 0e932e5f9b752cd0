/*
 * Builds the screens where a mission and then a level are chosen. Both pages exist from the start,
 * and TurnPage shows one by hiding the other. Clicking a mission stores it in the static
 * Mission.wantedMission and turns the page; that enables the levels page, where LevelsTable makes
 * the buttons and LevelLayout arranges them. The two confirmation dialogs share one animator
 * graph, which shows and hides their panels.
 */
using Murrel.Game;
using Murrel.Game.GameDrawLine;

namespace Murrel.Content.GameDrawLine;

/// <summary>The draw-line game's mission screens: a page of missions with the options, and a page of the chosen mission's levels.</summary>
public sealed class MissionsScene : SceneDefinition
{
    private const int Columns = 3;
    private const float LevelPitch = 132;

    /// <summary>
    /// Lets a clip switch a panel on and off as if it were a number: above 0.5 counts as shown. It
    /// must stay above Asking, which reads it while static fields are being set.
    /// </summary>
    private static readonly ClipChannel Shown =
        ClipChannel.Of<Panel>(panel => panel.Object.ActiveSelf ? 1 : 0, (panel, shown) => panel.Object.SetActive(shown > 0.5f));

    private static readonly AnimatorGraph Asking = new AnimatorGraph()
        .State("Hidden", new AnimationClip("Hidden", 0.1f, WrapMode.HoldLast).Number("Dialog", Shown, (0, 0f)))
        .State("Shown", new AnimationClip("Shown", 0.1f, WrapMode.HoldLast).Number("Dialog", Shown, (0, 1f))
            .Event(0, nameof(ConfirmDialog.ResetAnimationParameters)))
        .Transition("Hidden", "Shown", 0, When.Trigger(ConfirmDialog.On))
        .Transition("Shown", "Hidden", 0, When.Trigger(ConfirmDialog.Off));

    public override string Name => Twilight.MissionScreens;

    public override IEnumerable<Asset> Assets => Twilight.Assets;

    public override void Build(Stage stage)
    {
        Twilight.AddTo(stage, petX: 0).Pet.React(Reaction.Greeting);
        stage.Add(new DataManager());
        var toHub = stage.Add(new EscapeEvent { sceneName = SceneNames.Hub });
        var toQuit = stage.Add(new EscapeEvent { leaveTheApplication = true });

        var screen = stage.Canvas();
        // The levels page starts inactive, so its components are not enabled until a mission has
        // been chosen.
        var (missions, levels) = (screen.Group("MissionsPage"), screen.Group("LevelsPage").Inactive());
        screen.AddFade(opacity: 0.25f);
        // The returned dialog is not needed here, because this one goes by the name that
        // EscapeEvent defines. The reset dialog is kept, as the options button calls its Show.
        AddConfirmation(screen, EscapeEvent.ExitDialogName, "Quit?", "Stop playing for now?", Icon.Exit, App.Quit);
        var reset = AddConfirmation(screen, "ResetConfirmDialog", "Start over?", "Lose all your stars?", Icon.Restart, ResetProgress);

        missions.BackButton(toHub.OnEscapeClick).OnBackKey();
        missions.IconButton("Quit", Icon.Exit, Candy.Red, toQuit.OnEscapeClick).At(Anchor.UpperRight, -Ui.Corner, -Ui.Corner);
        AddMissions(missions, () => TurnPage(missions, levels));
        AddOptions(missions, reset);
        levels.BackButton(() => TurnPage(levels, missions)).OnBackKey();
        AddLevels(levels);
    }

    private static void TurnPage(RectWidget from, RectWidget to)
    {
        from.Object.SetActive(false);
        to.Object.SetActive(true);
    }

    /// <summary>
    /// Loading the scene again rebuilds every widget from the cleared data. With no DataManager the
    /// reset is skipped and the scene is only reloaded.
    /// </summary>
    private static void ResetProgress()
    {
        DataManager.instance?.ResetGameData();
        SceneLoader.Load(Scene.Name);
    }

    private static ImageWidget AddSheet(RectWidget page) => page.Surface("Sheet", Skin.Card).Sized(470, 520).At(0, -130);

    private static void AddMissions(RectWidget page, Action opened)
    {
        page.Ribbon("Missions", Candy.Purple, 290).At(Anchor.UpperCentre, 0, -50);
        var grid = AddSheet(page).Group("Missions", 0, 0).At(0, 76);
        for (var index = 0; index < GameDrawLineData.MissionCount; index++)
        {
            // No action is given yet, because the handler needs the mission that is made from this
            // button's widget. It is attached further down.
            var button = grid.BlankButton("Mission", Skin.SquareButton(Color.White), 204, 150, null)
                .Moving(new PopIn { Delay = index * 0.05f });
            var mission = button.Widget.AsMission(index);
            var eggs = button.Face().Group("Eggs", 0, 0).At(0, 32);
            // The eggs count the missions: the first shows one, the second two, and so on, up to
            // the number of colours there are.
            foreach (var colour in EggArt.PairColours.Take(index + 1))
                eggs.Picture("Egg", EggArt.Hatchling, 56).Tinted(colour);
            // Comes after the loop, so that all the eggs are there to be put in a row.
            eggs.InRow(40);
            button.Face().Label("Title", "", 44, 170).At(0, -28);
            button.Widget.Emblem(Icon.Lock, 64).Named("Lock").At(Anchor.LowerRight, -32, 38);
            button.Clicked += () =>
            {
                // Set before the page is turned, since turning it enables the components that
                // depend on the choice.
                Mission.wantedMission = mission;
                opened();
            };
        }

        grid.InGrid(2, 206, 152).Object.Add(new Missions { enableLockFeature = true });
    }

    private static void AddOptions(RectWidget page, ConfirmDialog reset)
    {
        // The sliders get no callback of their own; the AudioSourceSlider on each links it to its
        // sound source by index.
        var card = page.Plate("Options", 404, 132, Candy.Biscuit, radius: 26).At(0, -288);
        (int, Icon, float)[] volumes = [(AudioSources.Music, Icon.Music, 28), (AudioSources.Effects, Icon.SoundOn, -28)];
        foreach (var (source, icon, y) in volumes)
        {
            card.Emblem(icon, 48).At(-166, y);
            card.Slider($"{icon}Volume", Candy.Teal, 0, 1, null, 236).At(-20, y)
                .Moving(new AudioSourceSlider { audioSourceIndex = source });
        }

        card.IconButton("Reset", Icon.Restart, Candy.Orange, reset.Show, 80).At(148, 2);
    }

    private static void AddLevels(RectWidget page)
    {
        // The title is blank because it depends on the mission; the name is kept for finding the
        // label later.
        page.Ribbon("", Candy.Purple, 290).At(Anchor.UpperCentre, 0, -50).Value.Named("TopTitle");
        var list = AddSheet(page).List("Levels", 424, 462).At(0, 2);
        var table = page.Object.Add(new LevelsTable
        {
            levelsParent = list.Content!.Object,
            levelPrefab = LevelTemplate(),
            starOn = Icons.Glossy(Icon.Star),
            starOff = Icons.Glossy(Icon.Star, Candy.Grey),
        });
        list.Scrolled += table.OnScrolled;
        // Added after the table on the same object, and so enabled after it, when the buttons are
        // there to be arranged.
        page.Moving(new LevelLayout { List = list });
    }

    private static SceneObject LevelTemplate()
    {
        // Made before its button so that Play can be passed as the click action, then attached to
        // the button's object.
        var level = new TableLevel();
        var button = Ui.Template("Levels", 0, 0).BlankButton("Level", Skin.SquareButton(Color.White), 126, 126, level.Play);
        button.Object.With(level).Tag = TableLevel.Tag;
        button.Face().Label("LevelTitle", "1", 46, 100).At(0, 18);
        button.Widget.Emblem(Icon.Lock, 62).Named("Lock");
        var stars = button.Face().Group("Stars", 0, 0).At(0, -27);
        foreach (var name in (string[])["FirstStar", "SecondStar", "ThirdStar"])
            stars.Picture(name, null, 34);
        stars.InRow(31);
        return button.Object;
    }

    private static ConfirmDialog AddConfirmation(Canvas screen, string name, string title, string question, Icon icon, Action yes)
    {
        var holder = screen.Group(name);
        // The animator and ConfirmDialog sit on the holder while the clip switches the panel below
        // it, so they stay active when the dialog is hidden. The dialog comes before the panel,
        // whose refusing button calls its Hide.
        var dialog = holder.Object.With(new Animator { Graph = Asking }).Add<ConfirmDialog>();
        holder.Dialog("Dialog", title, question, icon, yes, dialog.Hide);
        return dialog;
    }

    /// <summary>Puts the level buttons in rows, once the table on the same object has made them.</summary>
    private sealed class LevelLayout : Component
    {
        public required ScrollList List { get; init; }

        protected override void OnEnable()
        {
            // Rounds up, so a last row that is not full still counts: 7 levels give (7 + 2) / 3 =
            // 3 rows, 6 give 2 and none gives 0.
            var rows = (LevelsTable.tableLevels.Count + Columns - 1) / Columns;
            List.Content!.InGrid(Columns, LevelPitch, LevelPitch).SetSize(new(Columns * LevelPitch, rows * LevelPitch));
            // Back to the start each time the page opens, so one mission's scrolling does not
            // carry over to the next.
            List.Scroll = 0;
        }
    }
}
