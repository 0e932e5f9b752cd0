namespace Murrel.Game.Game2048;

// Arrow keys and swipes. The left mouse button and the first touch are one pointer.
public sealed partial class Game
{
    /// <summary>How far a swipe of length 1 may stray to either side.</summary>
    private const float SwipeTolerance = 0.5f;

    /// <summary>The shortest swipe, as a share of the screen's height: a tap that drifts, or a press on its way to a button, moves nothing.</summary>
    private const float ShortestSwipe = 0.02f;

    private static readonly (Key Key, Movement Movement)[] Arrows =
        [(Key.Up, Movement.up), (Key.Down, Movement.down), (Key.Left, Movement.left), (Key.Right, Movement.right)];

    private Movement movement;
    private Vector2 firstPressPos;

    private Movement ReadMovement()
    {
        var asked = Movement.none;
        foreach (var arrow in Arrows)
        {
            if (Input.WentUp(arrow.Key))
                asked = arrow.Movement;
        }

        var secondPressPos = Input.PointerPosition;
        if (!Input.PointerWentUp || Vector2.Distance(firstPressPos, secondPressPos) < ShortestSwipe * Screen.Height)
            return asked;

        var currentSwipe = (secondPressPos - firstPressPos).Normalized;
        return currentSwipe switch
        {
            { Y: > 0, X: > -SwipeTolerance and < SwipeTolerance } => Movement.up,
            { Y: < 0, X: > -SwipeTolerance and < SwipeTolerance } => Movement.down,
            { X: < 0, Y: > -SwipeTolerance and < SwipeTolerance } => Movement.left,
            { X: > 0, Y: > -SwipeTolerance and < SwipeTolerance } => Movement.right,
            _ => asked,
        };
    }
}
