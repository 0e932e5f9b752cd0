/*
 * Adds sound, sparks and the pet's reactions to a level without deciding anything about play.
 * OnStart hooks the handlers to the events of GameManager and UIEvents, and each handler then
 * answers one moment of the game. The countdown has no event, so OnLateFrame watches the manager's
 * clock instead. Bounce, Sprinkle and Above are the shared helpers.
 */
using Murrel.Game.GameDrawLine;

namespace Murrel.Content.GameDrawLine;

/// <summary>Makes the eggs bounce and hatch and broken lines go up in sparks, and hurries the player along at the end.</summary>
internal sealed class EggShow : Component
{
    private const int HurryingSeconds = 5;

    private static readonly Asset<AudioClip> Peep = new Voice(0.05f)[Cry.Chirp];

    private ParticleEmitter sparkles = null!;
    private ParticleEmitter shells = null!;
    private float secondsSeen;

    public static IEnumerable<Asset> Assets => [Peep, Sounds.Pop, Sounds.Poof, Sounds.Tick, Sounds.LevelUp, Sounds.Lose, Sounds.Win];

    public required GameManager Game { get; init; }

    public required UIEvents Events { get; init; }

    public required Onlooker Pet { get; init; }

    public required Popups Popups { get; init; }

    public required ResultPanel Result { get; init; }

    protected override void OnStart()
    {
        (sparkles, shells) = (Object.AddEffect(Effects.Sparkles()), Object.AddEffect(Effects.Debris(1.1f, Palette.Cream)));
        Game.Began += OnBegan;
        Game.Joined += OnJoined;
        Game.Erasing += OnErasing;
        Game.Won += OnWon;
        Game.TimedOut += OnTimedOut;
        Events.GaveUp += () => Result.Announce(GameDrawLineData.IsRecordRun, Pet);
        // The eggs pop up in a wave. Of 25 cells the first waits 0.1 seconds and the last about
        // 0.48. The manager must have filled gridCells by now.
        foreach (var cell in GameManager.gridCells)
            Bounce(cell, from: 0, delay: 0.1f + 0.4f * cell.index / GameManager.gridCells.Length);
        if (GameDrawLineData.Current_Cup == 0)
            Pet.React(Reaction.Greeting);
    }

    protected override void OnLateFrame()
    {
        // The assignment inside the test remembers every new time, even those too early to matter.
        // Going from 6 to 5 ticks and alarms the pet, further frames at 5 do nothing, and 4 ticks
        // without the alarm.
        if (Game.current_time == secondsSeen || (secondsSeen = Game.current_time) > HurryingSeconds)
            return;

        Audio.Play(Sounds.Tick);
        Game.progress.Fill.Sprite = Skin.Jelly(Candy.Red);
        if (secondsSeen == HurryingSeconds)
            Pet.React(Reaction.Alarm);
    }

    /// <summary>
    /// Moved off the board along z, so that particles do not start in the plane of the pictures.
    /// </summary>
    private static Vector3 Above(GridCell cell) => cell.Object.Position + Vector3.Back * 6;

    private void Bounce(GridCell cell, float from, float delay = 0)
    {
        // Most callers pass cells that hold an egg, but OnStart passes them all, and empty ones
        // are skipped here.
        if (cell.Dot is not { Object: var egg })
            return;

        var size = new Vector3(Game.cellContentScaleFactor);
        // An earlier bounce may still be running and would go on writing the scale, so it is
        // stopped before the new start size is set.
        egg.KillTweens();
        egg.LocalScale = size * from;
        egg.TweenScale(size, 0.6f).Eased(Ease.OutElastic).After(delay);
    }

    private void OnBegan(GridCell cell)
    {
        Audio.Play(Sounds.Pop, Game.effectsAudioSource!.Volume);
        Bounce(cell, from: 1.3f);
        // The twin answers as well, a little more strongly, which shows the player where to go.
        Bounce(GameManager.gridCells[cell.tragetIndex], from: 1.4f);
    }

    private void OnJoined(Line line)
    {
        foreach (var end in (ReadOnlySpan<int>)[line.GetFirstPathElement(), line.GetLastPathElement()])
        {
            Bounce(GameManager.gridCells[end], from: 1.5f);
            shells.Emit(6, Above(GameManager.gridCells[end]));
        }

        Sprinkle(line);
        Audio.Play(Peep, 0.5f * Game.effectsAudioSource!.Volume, Rng.Looks.Range(0.9f, 1.2f));
        Pet.React(Reaction.Approval);
    }

    private void OnErasing(Line line)
    {
        // A path of one cell has no line to be seen, so it goes without sparks or sound.
        if (line.path.Count < 2)
            return;

        Sprinkle(line);
        Audio.Play(Sounds.Poof, 0.6f * Game.effectsAudioSource!.Volume);
        if (line.completedLine)
            Pet.React(Reaction.Doubt);
    }

    private void Sprinkle(Line line)
    {
        foreach (var index in line.path)
            sparkles.Emit(3, Above(GameManager.gridCells[index]), Game.color_cell[line.index].Lighter(0.4f));
    }

    private void OnWon()
    {
        // The mission's ID is passed as the number for the coins, and wantedMission must be set,
        // as it is when a mission is picked on the mission screen.
        Popups.FlyCoins(Mission.wantedMission!.ID, Popups.Over(Vector3.Zero), Game.coin);
        Audio.Play(Sounds.LevelUp, Game.effectsAudioSource!.Volume);
        Pet.React(Reaction.Triumph);
    }

    private void OnTimedOut()
    {
        Result.Title.Text = "Time's up!";
        // Confetti appears on a timed-out result only if at least one cup was won.
        Result.Card.Object.FindChild(nameof(Confetti))!.SetActive(GameDrawLineData.Current_Cup > 0);
        Audio.Play(Sounds.Lose, Game.effectsAudioSource!.Volume);
        Pet.React(Reaction.Sorrow);
    }
}
