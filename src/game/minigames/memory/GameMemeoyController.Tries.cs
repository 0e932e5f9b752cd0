/*
 * Handles a try from the press to the verdict. TakePress records a card and starts its Flip; the
 * flip of the second card waits for JudgeTry, which marks a pair or turns both cards back and uses
 * up a step. EndTurn then decides whether the deck is solved or the tries have run out.
 */
namespace Murrel.Game.GameMemory;

// Turning cards over, two to a try.
public sealed partial class GameMemeoyController
{
    private const float HalfTurn = 180;
    private const float PauseAfterTry = 0.1f;

    private readonly CardProperties[] selectedCards = new CardProperties[2];
    private int uncoveredCards;
    private bool isTouching;

    /// <summary>Flips in a second.</summary>
    public float uncoverTime { get; init; } = 4;

    /// <summary>The seconds for which two unequal cards stay open.</summary>
    public float checkPairTime { get; init; } = 0.5f;

    public bool isUncovering { get; private set; }

    private void TakePress()
    {
        isTouching = (Input.PointerWentDown || Input.Touches.Length > 0) && !isTouching && !isUncovering && uncoveredCards < 2;
        if (!isTouching || Camera.Main is not { } camera)
            return;

        var hit = Physics2D.OverlapPoint(camera.ScreenToWorld(Input.PointerPosition).XY);
        if (hit?.Object.Get<CardProperties>() is not { Selected: false, Solved: false } card)
            return;

        card.Selected = true;
        // Counted before StartFlip, which reads a count of 2 as the end of the try.
        selectedCards[uncoveredCards++] = card;
        StartFlip(card, opens: true);
        Opened?.Invoke(card);
    }

    private void StartFlip(CardProperties card, bool opens)
    {
        // A card can be picked again before it has quite closed.
        card.Flip?.Stop();
        card.Flip = StartRoutine(Flip(card, opens, endsTry: opens && uncoveredCards == 2));
    }

    private IEnumerator<Wait> Flip(CardProperties card, bool opens, bool endsTry)
    {
        isUncovering = true;
        Play(soundUncoverCard);
        // Opening turns from 0 to 180 degrees and closing from 180 to 360, so the card keeps
        // turning the same way.
        var from = opens ? 0 : HalfTurn;
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta * uncoverTime;
            card.TurnTo(Maths.Lerp(from, from + HalfTurn, t));
            yield return Wait.Frame;
        }

        // Cleared before judging, because JudgeTry may call StartFlip on this card, which would
        // otherwise stop the very routine that is waiting for the verdict.
        card.Flip = null;
        if (endsTry)
            yield return Wait.For(JudgeTry(selectedCards[0], selectedCards[1]));

        EndTurn();
        isUncovering = false;
    }

    private IEnumerator<Wait> JudgeTry(CardProperties first, CardProperties second)
    {
        first.Solved = second.Solved = first.Pair == second.Pair;
        Play(first.Solved ? soundFoundPair : soundNoPair);
        Tried?.Invoke(first, second);
        if (!first.Solved)
        {
            yield return Wait.Seconds(checkPairTime);
            StartFlip(first, opens: false);
            StartFlip(second, opens: false);
        }

        (first.Selected, second.Selected, uncoveredCards) = (false, false, 0);
        // A try costs a step whether or not it found a pair, and EndTurn reads the new count
        // afterwards.
        SetSteps(step - 1);
        yield return Wait.Seconds(PauseAfterTry);
    }
}
