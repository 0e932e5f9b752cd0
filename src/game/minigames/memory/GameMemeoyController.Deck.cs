/*
 * Builds each deck and brings it to the table. CreateDeck settles the size and the tries, then
 * clears the table, picks pictures, lays the cards out, scales them and starts the Deal routine.
 * Each card has an unseen Destination that holds its place, while the card and its shadow fly
 * there from dealingStartPosition. The isDealing flag is set in ClearTable and dropped at the end
 * of Deal, and OnFrame takes no presses in between.
 */
namespace Murrel.Game.GameMemory;

// Making a deck, fitting it to the table and dealing it.
public sealed partial class GameMemeoyController
{
    /// <summary>The deck is as wide as the x scale of the object of this name.</summary>
    public const string TableName = "Table";

    /// <summary>How much larger than its sprite a card's face is shown.</summary>
    public const float FrontScale = 1.15f;

    private const int MostPairs = 7, DecksOfASize = 3;

    private readonly List<CardProperties> cards = [];
    private SceneObject? deckParent;
    private SceneObject? destinations;
    /// <summary>
    /// Decks already made at the present size.
    /// </summary>
    private int level_add;
    private int chosenCardsBack;
    /// <summary>
    /// Indexed by pair number; each entry is an index into spriteCardsFront.
    /// </summary>
    private int[] chosenCardsFront = [];
    /// <summary>
    /// The shadow offset after scaling, since Fly works in world positions.
    /// </summary>
    private float shadOffsetX;
    private float shadOffsetY;

    public required Sprite[] spriteCardsBack { get; init; }

    public required Sprite[] spriteCardsFront { get; init; }

    public Sprite? spriteCardShadow { get; init; }

    /// <summary>Cards dealt in a second.</summary>
    public float dealTime { get; init; } = 4;

    /// <summary>The gap between cards, in the units of their sprites' size.</summary>
    public int cardsPadding { get; init; } = 4;

    public int pairCount { get; private set; } = 2;

    public bool shadow { get; init; } = true;

    public float shadowOffsetX { get; init; } = 4;

    public float shadowOffsetY { get; init; } = -4;

    public Vector3 dealingStartPosition { get; init; } = new(-12800, -12800, -8);

    public bool isDealing { get; private set; }

    /// <summary>The deck on the table, in the order of dealing.</summary>
    public IReadOnlyList<CardProperties> Cards => cards;

    private void CreateDeck()
    {
        // Three decks are made of each size: the first three have 2 pairs, the next three have 3,
        // and so on up to 7, where the size stays.
        if (level_add >= DecksOfASize)
            (level_add, pairCount) = (0, Math.Min(pairCount + 1, MostPairs));
        level_add++;
        // Set before SetSteps, which divides by it to fill the slider.
        maxstep = 2 * pairCount;
        SetSteps(maxstep);

        ClearTable();
        ChoosePictures();
        LayOut();
        FitToTable();
        StartRoutine(Deal());
    }

    private void ClearTable()
    {
        // Old deal and flip routines must stop before their cards are destroyed. A stopped routine
        // never reaches its last lines, so the flags it would have changed are set here.
        StopRoutines();
        (isDealing, isUncovering, uncoveredCards) = (true, false, 0);
        cards.Clear();
        deckParent?.DestroyNow();
        destinations?.DestroyNow();
        (deckParent, destinations) = (Scene.Add("DeckParent"), Scene.Add("Temp"));
    }

    private void ChoosePictures()
    {
        chosenCardsBack = Rng.Rules.Range(0, spriteCardsBack.Length);
        int[] faces = [.. Enumerable.Range(0, spriteCardsFront.Length)];
        Extensions.Shuffle(faces);
        // Taking the front of a shuffled list gives each pair a different face. There must be at
        // least pairCount faces, or the slice throws.
        chosenCardsFront = faces[..pairCount];
    }

    private void LayOut()
    {
        // Halving the index gives each number twice: 0, 0, 1, 1 and so on.
        int[] deck = [.. Enumerable.Range(0, 2 * pairCount).Select(index => index / 2)];
        Extensions.Shuffle(deck);
        // Rounded down, so 4, 6 and 8 cards make two rows, and 10, 12 and 14 make three. Columns
        // fill first: with three rows, index 7 lies in column 2, row 1.
        var rows = (int)MathF.Sqrt(deck.Length);
        var pitch = spriteCardsBack[chosenCardsBack].Size + new Vector2(cardsPadding);
        foreach (var (index, pair) in deck.Index())
            cards.Add(CreateCard(pair, new Vector2(index / rows, index % rows) * pitch));
    }

    private CardProperties CreateCard(int pair, Vector2 place)
    {
        var card = new SceneObject("Card") { Tag = CardProperties.Tag };
        var back = spriteCardsBack[chosenCardsBack];

        // An open card has made half a turn, so its face is mirrored to begin with.
        var properties = card.Add(new CardProperties
        {
            Pair = pair,
            Front = card.AddChild(new SceneObject("CardFront") { LocalScale = new(FrontScale) })
                .Add(new SpriteRenderer(spriteCardsFront[chosenCardsFront[pair]], -1) { FlipX = true }),
            Back = card.AddChild("CardBack").Add(new SpriteRenderer(back, 1)),
            Destination = destinations!.AddChild(new SceneObject("Destination") { Tag = "Destination", LocalPosition = new(place, 0) }),
            Shadow = shadow
                ? deckParent!.AddChild(new SceneObject("CardShadow") { Tag = "CardShadow" }.With(new SpriteRenderer(spriteCardShadow, -2)))
                : null,
        });
        // TakePress finds a card through this collider, so it must sit on the object that holds
        // the CardProperties.
        deckParent!.AddChild(card.With(new BoxCollider2D { Size = back.Size }));
        return properties;
    }

    private void FitToTable()
    {
        var size = spriteCardsBack[chosenCardsBack].Size;
        var shadowOffset = new Vector2(shadowOffsetX, shadowOffsetY);
        var farthest = cards.Select(card => card.Destination.LocalPosition.XY).Aggregate(Vector2.Max);
        var (min, max) = (-size, farthest + size + shadowOffset);
        // Only the width decides the scale. If max.X is 208 and the padding 4, a table 10.6 wide
        // gives 0.05. Without a table the width counts as 1.
        var scale = (Scene.FindByName(TableName)?.LocalScale.X ?? 1) / (max.X + cardsPadding);

        // Here min + max is the farthest place plus the shadow offset, so shifting by half of it
        // centres the layout on the origin.
        destinations!.Position = new(-scale * (min + max) / 2, 0);
        deckParent!.LocalScale = destinations.LocalScale = new(scale);
        (shadOffsetX, shadOffsetY) = (scale * shadowOffsetX, scale * shadowOffsetY);
        // Puts the cards at the start position until their turn. It needs the scaled destinations
        // and shadow offsets from above.
        foreach (var card in cards)
            Fly(card, 0);
    }

    private IEnumerator<Wait> Deal()
    {
        foreach (var card in cards)
        {
            Play(soundDealCard);
            Dealt?.Invoke(card);
            for (var t = 0f; t < 1;)
            {
                // At a dealTime of 4 a card flies for about a quarter of a second, and the next
                // one waits for it.
                t += Time.Delta * dealTime;
                Fly(card, t);
                yield return Wait.Frame;
            }

            yield return Wait.Frame;
        }

        isDealing = false;
    }

    private void Fly(CardProperties card, float share)
    {
        var place = card.Destination.Position;
        card.Object.Position = Maths.Lerp(dealingStartPosition, place, share);
        card.Shadow?.Position = Maths.Lerp(dealingStartPosition, place + new Vector3(shadOffsetX, shadOffsetY, 0), share);
    }
}
