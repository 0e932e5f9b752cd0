/*
 * Runs a round as a state machine that OnStart builds and OnFrame updates. The first tap leads
 * from waiting to playing; a crash or an empty tank leads to the offer, which goes back to playing
 * or on to game over; the top leads to winning. Collisions, the flight steps and the offer's
 * buttons feed it triggers, and a trigger without a transition from the current state is ignored.
 * The display is told by method name through Send. SaveScore closes the round on every path, and
 * IsSaved then blocks steering, flight and crashes.
 */
namespace Murrel.Game.Rocket;

/// <summary>The rocket: tapped up a shaft until it crashes, runs dry or reaches the top. This part is the course of a round.</summary>
public sealed partial class ShipController : Component, ICollisionListener
{
    public const float UnitsPerMetre = 5;

    private const float GraceSeconds = 5;
    private const float ExplosionSeconds = 5;
    private const float LaunchBlastDrop = 0.3f;
    private const float GameOverDelay = 2;
    private const float MusicFade = 0.1f;

    /// <summary>
    /// These four are null until OnStart finds them, so nothing that uses them may run earlier.
    /// </summary>
    private RigidBody body = null!;
    private SceneObject display = null!;
    private ObstacleCreator shaft = null!;
    private AudioSource music = null!;

    /// <summary>The grace time that is left for flying on an empty tank. A round has it only once.</summary>
    private float timer;

    public required SceneObject explosion { get; init; }

    public required AudioSource audioSource { get; init; }

    public AudioClip? thrustle { get; init; }

    public AudioClip? Coin { get; init; }

    public AudioClip? Bomb { get; init; }

    public int heightToWin { get; init; } = 1000;

    public float totalGas { get; set; }

    public float currentGas { get; set; }

    public float currentCoins { get; set; }

    /// <summary>The highest that it has been in this round, in metres.</summary>
    public float currentHeight { get; private set; }

    public int astronauts { get; set; }

    public bool destroyed { get; private set; }

    public bool canPlay { get; private set; }

    public StateMachine stateMachine { get; } = new();

    /// <summary>The round has been recorded and paid.</summary>
    public bool IsSaved { get; private set; }

    /// <summary>The round has ended above the best height before it.</summary>
    public bool SetRecord { get; private set; }

    public bool IsIn(string state) => stateMachine.CurrentState?.name == state;

    /// <summary>
    /// Until this is called, CheckControl ignores taps and the round can't lift off.
    /// </summary>
    public void CanPlay()
    {
        canPlay = true;
        display.Send(nameof(GUIManager.HideTapAnywhere));
    }

    public void AddGas(float amount)
    {
        PlayerGetCoinSound();
        // Never fills past the tank: 90 of 100 plus 20 gives 100.
        currentGas = MathF.Min(totalGas, currentGas + amount);
    }

    public void PlayerGetCoinSound() => audioSource.PlayOneShot(Coin);

    /// <summary>Ends the round, once: shows and pays its result, and keeps its records.</summary>
    public void SaveScore()
    {
        if (IsSaved)
            return;

        // Set before the work, so that a second call, such as leaving from the pause panel after a
        // crash, pays nothing more.
        IsSaved = true;
        body.IsKinematic = true;
        display.Send(nameof(GUIManager.TotalScoreGameOver), InMetres(currentHeight));
        display.Send(nameof(GUIManager.TotalScoreWin), InMetres(currentHeight));

        // Has to be read before OfferBest overwrites the stored best, or no height could be above
        // it. An equal height is no record.
        SetRecord = currentHeight > Score.Read(Score.BestKey).amount;
        Score.Add(Score.AstronautsKey, astronauts);
        display.Send(nameof(GUIManager.BestScore), InMetres(Score.OfferBest(Score.BestKey, currentHeight)));
        Economy.Instance.AddFM(currentCoins);
    }

    public void OnCollisionEnter(Collision collision)
    {
        // Touching a power-up is no crash, and a finished round can't crash again.
        if (IsSaved || collision.Object.Tag == SceneParts.PowerUpTag)
            return;

        audioSource.PlayOneShot(Bomb);
        // Leads somewhere only while playing; in other states just the sound is heard.
        stateMachine.ProcessTriggerEvent(Flight.Collision);
    }

    protected override void OnStart()
    {
        // Leaving a round from the pause panel keeps the clock stopped, so a new round has to
        // start it.
        Time.Scale = 1;
        body = Object.Require<RigidBody>();
        display = SceneParts.Find(SceneParts.Display);
        shaft = SceneParts.Find(SceneParts.ObstacleCreator).Require<ObstacleCreator>();
        music = Camera.Main!.Object.Require<AudioSource>();
        (currentJumpforce, currentGas) = (jumpForce, totalGas);

        // States come before transitions, because CreateTransition looks both ends up by name and
        // throws when one is missing.
        stateMachine.CreateState(Flight.Waiting, CheckControl);
        stateMachine.CreateState(Flight.Playing, Fly);
        // Freezes the rocket in each frame of the offer; Continue lets it go.
        stateMachine.CreateState(Flight.Offering, () => body.IsKinematic = true);
        // Takes a tenth of the remaining volume per frame: 1, 0.9, 0.81.
        stateMachine.CreateState(Flight.GameOver, () => music.Volume = Maths.Lerp(music.Volume, 0, MusicFade));
        // Runs in the update after the win, when the transition's SaveScore has already filled in
        // the result.
        stateMachine.CreateState(Flight.Winning, Celebrate);
        stateMachine.CreateTransition(Flight.Waiting, Flight.Playing, Flight.Tap, null, LiftOff);
        stateMachine.CreateTransition(Flight.Playing, Flight.Offering, Flight.Collision, null, OfferToContinue);
        stateMachine.CreateTransition(Flight.Playing, Flight.Offering, Flight.NoGas, null, OfferToContinue);
        stateMachine.CreateTransition(Flight.Offering, Flight.Playing, Flight.Continue, null, Continue);
        stateMachine.CreateTransition(Flight.Offering, Flight.GameOver, Flight.Decline, null, Explode);
        stateMachine.CreateTransition(Flight.Playing, Flight.Winning, Flight.Win, null, SaveScore);
        stateMachine.SetCurrentState(Flight.Waiting);
    }

    protected override void OnFrame() => stateMachine.Update();

    private static string InMetres(float height) => $"{height:0.00}m";

    private void LiftOff()
    {
        // The one place that fills the grace time; Continue leaves it as it is.
        timer = GraceSeconds;
        explosion.Spawn(Object, ExplosionSeconds, Vector3.Down * LaunchBlastDrop);
        music.Play();
        Consume();
    }

    /// <summary>
    /// Reads the equipment once per round, since the waiting state is never entered again. It takes
    /// nothing out of the inventory.
    /// </summary>
    private void Consume()
    {
        thrust = Gear.Thrust.EquippedLevel;
        // Raises the tank before it is filled below: 100 with a level 2 item becomes 250.
        totalGas += Gear.ExtraGas(Gear.Gas.EquippedLevel);
        // The level itself is the reach, so level 2 pulls from 2 units away.
        attractDistance = Gear.Magnet.EquippedLevel;
        currentGas = totalGas;
    }

    private void OfferToContinue() => display.Send(nameof(GUIManager.ShowAds));

    private void Continue()
    {
        // Cleared before the body moves again, so that the rocket doesn't restart inside what it
        // hit.
        shaft.DestroyObstaclesAt(Object.Position);
        body.IsKinematic = false;
        display.Send(nameof(GUIManager.HideAds));
        currentGas = totalGas;
    }

    private void Explode()
    {
        if (!destroyed)
        {
            explosion.Spawn(Object, ExplosionSeconds);
            // Removes just the picture: the rocket's object has to stay, as it runs the delayed
            // GameOverShow.
            Object.FindChild(SceneParts.Graphics)?.Destroy();
            destroyed = true;
        }

        display.Send(nameof(GUIManager.HideAds));
        SaveScore();
        StartRoutine(nameof(GameOverShow), GameOverDelay);
    }

    private IEnumerator<Wait> GameOverShow(float delay)
    {
        yield return Wait.Seconds(delay);
        display.Send(nameof(GUIManager.ShowGameOver));
    }

    private void Celebrate()
    {
        display.Send(nameof(GUIManager.ShowWinGame));
        // Takes the rocket away with its updates, so the win is shown once.
        Object.Destroy();
    }
}
