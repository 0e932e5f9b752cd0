/*
 * Turns the events of the game into effects and reactions. OnStart makes the emitters and
 * subscribes to the manager, the paddle and each castle; BrickWall connects Shatter to the blocks
 * and hands Celebrate to the presents. The score and the state of play are only read here, while
 * OnLateFrame keeps the pet on the paddle.
 */
using Murrel.Game.Breakout;

namespace Murrel.Content.Breakout;

/// <summary>Answers each bounce and break with debris, shakes, words and the pet's opinion.</summary>
internal sealed class BreakoutShow : Component
{
    /// <summary>
    /// A run this long turns the score yellow, and each multiple of it makes the pet cheer.
    /// </summary>
    private const int CheeredRun = 4;

    private ParticleEmitter debris = null!;
    private ParticleEmitter dust = null!;

    public static IEnumerable<Asset> Assets => [Sounds.Pop, Sounds.Win];

    public required GameBreakManager Game { get; init; }
    public required Paddle Paddle { get; init; }
    public required Backstop[] Castles { get; init; }
    public required Onlooker Pet { get; init; }
    public required ScreenShaker Shaker { get; init; }
    public required Popups Popups { get; init; }
    public required ResultPanel Result { get; init; }
    public required SceneObject Hint { get; init; }

    /// <summary>
    /// Takes the debris colour from the block's tint, so the block's own object must carry a
    /// Renderer.
    /// </summary>
    public void Shatter(Block block)
    {
        debris.Emit(9, block.Object.Position, block.Object.Require<Renderer>().Tint);
        Audio.Play(Sounds.Pop, 0.5f, Rng.Looks.Range(0.9f, 1.2f));
    }

    public void Celebrate(Gift gift)
    {
        var point = Popups.Over(Pet.Dino.Crown.Position);
        // Centred across the screen, at the height of the pet's head, so the words keep clear of
        // the sides when the pet is near one.
        Popups.Say(gift.Cheer, point with { X = Screen.Size.X / 2 }, gift.Color.Lighter(0.3f));
        Popups.Scatter(Icon.Star, point);
        Pet.React(Reaction.Delight);
        Shaker.Object.Require<ScreenFlash>().Flash();
    }

    protected override void OnStart()
    {
        debris = Object.AddEffect(Effects.Debris(7, Color.White));
        dust = Object.AddEffect(Effects.Puff(8, Color.Hex(0xE9B878)));
        Game.Scored += OnScored;
        Game.Ended += OnEnded;
        Paddle.Returned += OnReturned;
        // Each handler captures its own castle, and reads the position only when that castle is
        // spent.
        foreach (var castle in Castles)
            castle.Spent += () => Crumble(castle.Object.Position);
        Pet.React(Reaction.Greeting);
    }

    protected override void OnLateFrame()
    {
        var pet = Pet.Dino.Object;
        // The pet was put level with the paddle last frame, so the gap is how far the paddle has
        // moved since. A gap of 0.5 leans it 15 degrees; from about 0.83 the lean stays at 25.
        var gap = Paddle.Object.Position.X - pet.Position.X;
        pet.Position += Vector3.Right * gap;
        // It leans and turns into the slide.
        var slide = Maths.Clamp(gap * 30, -25, 25);
        pet.Rotation = Rotations.Slerp(pet.Rotation, Rotations.Euler(-28, 180 - slide * 2, slide), Maths.Damping(9, Time.FrameLength));
        // With no ball in play this is null and the pet has nothing to watch.
        Pet.Dino.LooksAt = Scene.Find<Ball>()?.Object;
    }

    private void OnReturned()
    {
        // The board must stay the paddle's first child. Only it is squashed; the collider on the
        // parent keeps its size.
        var board = Paddle.Object.Children[0];
        // A second bounce within half a second would otherwise have two tweens pulling at the
        // scale.
        board.KillTweens();
        board.LocalScale = new(1.12f, 1, 0.6f);
        board.TweenScale(Vector3.One, 0.5f).Eased(Ease.OutElastic);
        Hint.SetActive(false);
    }

    private void OnScored(Block block, int points)
    {
        var point = Popups.Over(block.Object.Position);
        var run = GameBreakManager.touch_count;
        // The text grows with the run: 0.73 at 1, 0.97 at 4, and 1.3 from 9 onward.
        Popups.Say($"+{points}", point, run >= CheeredRun ? Candy.Yellow : Color.White, MathF.Min(0.65f + 0.08f * run, 1.3f));
        // Presents carry a ScreenShakerNotifier and shake harder than plain bricks.
        Shaker.Shake(Vector3.Forward * (block.Object.Get<ScreenShakerNotifier>() is null ? 3 : 7));
        if (run % CheeredRun == 0)
            Pet.React(Reaction.Triumph);
        // Only a block that drops a present goes on to send a coin to the counter.
        if (block.Object.Get<DropPowerUpOnHit>() is null)
            return;
        Popups.FlyCoins(1, point, Game.label_coin);
        Audio.Play(Sounds.Coin, 0.5f);
    }

    private void Crumble(Vector3 place)
    {
        dust.Emit(14, place);
        debris.Emit(12, place, Palette.Wood);
        Shaker.Shake(Vector3.Back * 14);
        Pet.React(Reaction.Alarm);
    }

    private void OnEnded(bool isRecord)
    {
        // Also true if no blocks are left in the scene, as TrueForAll accepts an empty list.
        var isCleared = Scene.FindAll<Block>().TrueForAll(block => block.BlockIsDestroyed);
        // Clearing the wall outranks a record in the title, and a record passes null instead of
        // the status text.
        Result.Announce(isRecord, sounds: false, title: isCleared ? "All clear!" : isRecord ? null : Game.FeedbackText.Text);
        Pet.React(Game.currentState == GameState.Failed ? Reaction.Sorrow : Reaction.Triumph);
        if (isCleared)
            Audio.Play(Sounds.Win);
    }
}
