/*
 * Puts motion, sparks and sound on top of the memory rules by listening to their events; it moves
 * cards but settles nothing about them. OnCreate subscribes and notes the record to beat, and the
 * handlers start tweens on the cards they are given. OnEnded compares the record with the noted
 * one, then stores it for the next round.
 */
using Murrel.Game.GameMemory;

namespace Murrel.Content.GameMemory;

/// <summary>Makes the cards spin in, jump, wobble and whirl away, and tells the pet how things stand.</summary>
internal sealed class CardShow : Component
{
    private const int OverDeck = 5;

    private ParticleEmitter sparkles = null!;
    private ParticleEmitter confetti = null!;
    private int bestBefore;

    public static IEnumerable<Asset> Assets => [Sounds.LevelUp, Sounds.Coins, Sounds.Lose, Sounds.Win];

    public required GameMemeoyController Game { get; init; }

    public required Onlooker Pet { get; init; }

    public required Popups Popups { get; init; }

    public required ResultPanel Result { get; init; }

    protected override void OnCreate()
    {
        (sparkles, confetti) = (Object.AddEffect(Effects.Sparkles(1.5f)), Object.AddEffect(Effects.Confetti(1.8f)));
        bestBefore = GameMemeoyController.Record.Value;
        Game.Dealt += SpinIn;
        Game.Opened += card => Swell(card, 0.1f, 0.25f);
        Game.Tried += OnTried;
        Game.DeckSolved += OnDeckSolved;
        Game.Failed += OnFailed;
        Game.Ended += OnEnded;
    }

    protected override void OnStart() => Pet.React(Reaction.Greeting);

    private static void SpinIn(CardProperties card)
    {
        // The sign follows the side of the table that the card goes to, so cards on the left and
        // on the right turn in opposite ways.
        var spin = Rng.Looks.Range(25f, 50f) * Maths.Sign(card.Destination.Position.X);
        Tween.Value(card.Object, spin, 0, 0.17f, degrees =>
        {
            card.Object.EulerAngles = new(0, 0, degrees);
            // A card may have no shadow, in which case the assignment is skipped.
            card.Shadow?.Rotation = card.Object.Rotation;
        }).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Half a sine wave takes the scale from 1 to 1 + share and back; a share of 0.16 peaks at 1.16
    /// halfway.
    /// </summary>
    private static void Swell(CardProperties card, float share, float seconds) =>
        Tween.Value(card.Object, 0, 180, seconds, degrees => card.Object.LocalScale = new(1 + share * Maths.SinDegrees(degrees)));

    /// <summary>
    /// The 180 degrees about y keep the opened card's face showing while it rocks.
    /// </summary>
    private static void Wobble(CardProperties card) => Tween.Value(card.Object, 1, 0, 0.4f, left =>
        card.Object.EulerAngles = new(0, 180, 7 * left * MathF.Sin(left * 3 * MathF.Tau))).Eased(Ease.Linear);

    /// <summary>The rules clear the table at once, so it is a picture of the card that flies off.</summary>
    private static void WhirlAway(CardProperties card)
    {
        var (from, size) = (card.Object.Position, card.Front.Object.WorldScale);
        var picture = Scene.Add(new SceneObject("SolvedCard") { Position = from, LocalScale = size }
            .With(new SpriteRenderer(card.Front.Sprite, OverDeck)));
        var (way, spin) = (new Vector3(from.X * 0.6f, 2.5f, 0), Rng.Looks.Spread(200));
        // A card at x = 2 flies out to 3.2 and up by 2.5 while it shrinks. The picture is then
        // destroyed, or it would stay in the scene at size zero.
        Tween.Value(picture, 0, 1, 0.55f, t =>
        {
            (picture.Position, picture.EulerAngles, picture.LocalScale) = (from + way * t, new(0, 0, spin * t), size * (1 - t));
        }).Eased(Ease.InBack).After(0.15f).Then(() => picture.Destroy());
    }

    private void OnTried(CardProperties first, CardProperties second)
    {
        // The verdict is read from the first card, so Solved must be set before Tried is raised.
        Pet.React(first.Solved ? Reaction.Delight : Reaction.Doubt);
        foreach (var card in (ReadOnlySpan<CardProperties>)[first, second])
        {
            if (card.Solved)
            {
                Swell(card, 0.16f, 0.3f);
                sparkles.Emit(12, card.Object.Position + Vector3.Back);
            }
            else
            {
                Wobble(card);
            }
        }
    }

    private void OnDeckSolved(int points, int coins)
    {
        foreach (var card in Game.Cards)
            WhirlAway(card);

        var middle = Popups.Over(Vector3.Zero);
        confetti.Emit(50, Vector3.Back * 4);
        Popups.Say($"+{points}", middle, Candy.Yellow, 1.8f);
        Popups.FlyCoins(coins, middle, Game.label_coin);
        Audio.Play(Sounds.LevelUp, 0.8f);
        Audio.Play(Sounds.Coins, 0.5f);
        Pet.React(Reaction.Triumph);
    }

    private void OnFailed()
    {
        Audio.Play(Sounds.Lose);
        Pet.React(Reaction.Sorrow);
    }

    private void OnEnded()
    {
        // The best score is filled in here, as MemoryScene gives the controller just the panel's
        // score and coin labels.
        var best = GameMemeoyController.Record.Value;
        Result.Best.ShowNumber(best);
        // Equalling the record doesn't count. After a rise from 120 to 150, bestBefore becomes
        // 150, so a next round that leaves it there is announced as no record.
        Result.Announce(best > bestBefore, Pet);
        bestBefore = best;
    }
}
