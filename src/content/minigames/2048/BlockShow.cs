/*
 * Turns the game's moves, merges and end into camera nudges, tile bounces, sparkles, flying coins,
 * sounds and pet reactions. OnStart notes where the camera rests and subscribes, so the table's
 * camera must be in place by then. OnMoved swings the camera about that resting place, OnMerged
 * picks a reaction by comparing the tile with the highest one merged so far, and OnEnded clears
 * that mark and announces the result.
 */
using Murrel.Game.Game2048;
using Rules = Murrel.Game.Game2048.Game;

namespace Murrel.Content.Game2048;

/// <summary>Answers each move with motion, sound and the pet's opinion.</summary>
internal sealed class BlockShow : Component
{
    private const int DelightfulPower = 5, TriumphantPower = 7;
    private const float NudgeSeconds = 0.16f;

    /// <summary>A merge sounds one step higher for each doubling: at its clip's own pitch for 16, and no higher than for 512.</summary>
    private const int PlainPower = 4, ShrillestPower = 9;

    private static readonly Asset<AudioClip> Merge =
        Sounds.Effect(() => Sounds.Run(Instrument.Marimba, "C5 G5", 0.05f) + Foley.Bubble(420) * 0.6f);

    private ParticleEmitter sparkles = null!;
    private Vector3 cameraRest;
    private int highestPower;

    public static IEnumerable<Asset> Assets => [Merge, Sounds.Swish, Sounds.Knock, Sounds.Coin, Sounds.LevelUp, Sounds.Win];

    public required Rules Game { get; init; }

    public required TableTop Table { get; init; }

    public required Popups Popups { get; init; }

    public required RectWidget Counter { get; init; }

    public required ResultPanel Result { get; init; }

    protected override void OnStart()
    {
        sparkles = Object.AddEffect(Effects.Sparkles(1.3f));
        cameraRest = Table.Camera.Object.Position;
        Game.Moved += OnMoved;
        Game.Merged += OnMerged;
        Game.Ended += OnEnded;
        Table.Pet.React(Reaction.Greeting);
    }

    private void OnMoved(Rules.Movement movement, bool changed)
    {
        Audio.Play(changed ? Sounds.Swish : Sounds.Knock, changed ? 1 : 0.5f, Rng.Looks.Range(0.9f, 1.1f));
        if (!changed)
            Table.Pet.React(Reaction.Doubt);

        // The whole tray seems to give a little in the direction of the swipe.
        var camera = Table.Camera.Object;
        var nudge = (changed ? 0.05f : 0.1f) * movement switch
        {
            Rules.Movement.left => Vector3.Left,
            Rules.Movement.right => Vector3.Right,
            Rules.Movement.up => Vector3.Up,
            _ => Vector3.Down,
        };
        // A new swipe may come before the last nudge is over. Stopping that one and measuring from
        // cameraRest, not from where the camera is now, keeps it from drifting.
        camera.KillTweens();
        // The sine over 0 to 180 degrees goes out and back to nothing; the minus moves the camera
        // against the swipe, so the tray seems to go with it.
        Tween.Value(camera, 0, 180, NudgeSeconds, degrees => camera.Position = cameraRest - nudge * Maths.SinDegrees(degrees));
    }

    private void OnMerged(Tile tile, int coins)
    {
        var place = tile.Object.Position;
        // Set from FullSize, not from the present scale, so that merges in quick succession don't
        // add up.
        tile.Object.LocalScale = TileAnimator.FullSize * new Vector3(1.35f, 1.2f, 1);
        tile.Object.TweenScale(TileAnimator.FullSize, 0.45f).Eased(Ease.OutElastic);
        sparkles.Emit(3 + tile.power, place + Vector3.Back, BlockArt.HideOf(tile.power).Lighter(0.5f));
        // Steps from the clip's own pitch: a new 4 gives -2, and 512 or more gives 5.
        Audio.Play(Merge, 0.7f, Tune.PentatonicPitch(Math.Min(tile.power, ShrillestPower) - PlainPower));
        if (coins > 0)
        {
            Popups.FlyCoins(coins, Popups.Over(place), Counter);
            Audio.Play(Sounds.Coin, 0.5f);
        }

        // Must come before highestPower is raised below. The first 128 is celebrated, a second
        // brings Delight, and a 16 brings Approval.
        if (tile.power > highestPower && tile.power >= TriumphantPower)
            Celebrate(tile);
        else if (tile.power >= DelightfulPower - 1)
            Table.Pet.React(tile.power >= DelightfulPower ? Reaction.Delight : Reaction.Approval);
        highestPower = Math.Max(highestPower, tile.power);
    }

    private void Celebrate(Tile tile)
    {
        var point = Popups.Over(tile.Object.Position);
        Popups.Scatter(Icon.Star, point, 130);
        Popups.Say($"{tile.value}!", point, Candy.Yellow, 1.3f);
        Audio.Play(Sounds.LevelUp);
        Table.Pet.React(Reaction.Triumph);
    }

    private void OnEnded(bool isRecord)
    {
        highestPower = 0;
        Result.Announce(isRecord, Table.Pet);
    }
}
