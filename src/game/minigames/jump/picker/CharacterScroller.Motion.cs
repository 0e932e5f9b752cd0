/*
 * OnFrame calls FollowPointer, which turns a drag into steps of MoveRow and, on release, snaps the
 * character nearest to centerPoint into the middle. Depth and size follow from the distance to
 * that point, so the row is moved through MoveAndScale alone. The snap routine and the rotation
 * share currentCharacter: a drag stops both, and the end of a snap starts the rotation again.
 */
namespace Murrel.Game.GameJump;

// How the row follows a swipe, snaps, and turns the character in its middle.
public sealed partial class CharacterScroller
{
    private const float PixelsPerUnit = 10;

    private Routine? rotateCoroutine;
    private Routine? snap;
    private Vector2 startPos;
    private float startTime;
    private bool hasMoved;

    public float minScale { get; init; } = 1;
    public float maxScale { get; init; } = 1.5f;
    public float characterSpace { get; init; } = 3;

    /// <summary>How far along z the character in the middle stands out of the row.</summary>
    public float moveForwardAmount { get; init; } = 2;

    /// <summary>The fewest pixels across that make a swipe.</summary>
    public float swipeThresholdX { get; init; } = 5;

    /// <summary>The most pixels up or down that a swipe may stray.</summary>
    public float swipeThresholdY { get; init; } = 30;

    public float rotateSpeed { get; init; } = 30;
    public float snapTime { get; init; } = 0.3f;
    public float resetRotateSpeed { get; init; } = 180;
    public float scrollSpeedFactor { get; init; } = 0.25f;
    public Vector3 centerPoint { get; init; }
    public Vector3 originalScale { get; init; } = Vector3.One;
    public Vector3 originalRotation { get; init; }

    private bool isCurrentCharacterRotating => rotateCoroutine is { IsDone: false };

    public void StartRotateCurrentCharacter()
    {
        StopRotateCurrentCharacter(turnsBack: false);
        // A turn back to the resting angle may still be running and would work against the new
        // spin.
        currentCharacter.Object.KillTweens();
        rotateCoroutine = StartRoutine(Rotate(currentCharacter.Object));
    }

    /// <summary>
    /// Call this before currentCharacter changes, since it turns back whichever figure is current.
    /// </summary>
    public void StopRotateCurrentCharacter(bool turnsBack)
    {
        if (!isCurrentCharacterRotating)
            return;
        rotateCoroutine!.Stop();
        var figure = currentCharacter.Object;
        // The shorter way round sets the duration: from 270 degrees to a rest at 0 is 90 degrees,
        // which takes 0.5 s at the default speed.
        var degrees = MathF.Abs(Maths.DeltaAngle(figure.EulerAngles.Y, originalRotation.Y));
        if (turnsBack)
            figure.TweenEuler(originalRotation, degrees / resetRotateSpeed).Eased(Ease.Linear);
    }

    /// <summary>Brings the character so many places to the right into the middle, as a swipe would.</summary>
    public void Browse(int places)
    {
        StopRotateCurrentCharacter(turnsBack: true);
        // Clamping keeps the ends in place: with five characters, 3 places on from index 4 is
        // still 4.
        SnapTo(listCharacter[Maths.Clamp(currentCharacter.characterSequenceNumber + places, 0, listCharacter.Count - 1)]);
    }

    private void FollowPointer()
    {
        // hasMoved starts false with each press, so a plain tap does not snap the row on release.
        if (Input.PointerWentDown)
            (startPos, startTime, hasMoved) = (Input.PointerPosition, Time.Now, false);
        else if (Input.PointerHeld)
            Scroll(Input.PointerPosition, Time.Now);
        else if (Input.PointerWentUp && hasMoved)
            SnapTo(listCharacter.MinBy(character => MathF.Abs(character.Object.Position.X - centerPoint.X))!);
    }

    private void Scroll(Vector2 endPos, float endTime)
    {
        var swipe = endPos - startPos;
        // A short move returns without shifting startPos, so a slow drag adds up until it reaches
        // the threshold. The time check also prevents a division by zero below.
        if (MathF.Abs(swipe.X) < swipeThresholdX || MathF.Abs(swipe.Y) > swipeThresholdY || endTime <= startTime)
            return;
        hasMoved = true;
        snap?.Stop();
        StopRotateCurrentCharacter(turnsBack: true);
        // With the defaults, 20 pixels in 0.02 s are 1000 pixels or 100 units a second, slowed to
        // 25, which moves the row 0.5 in a frame of 0.02 s.
        MoveRow(swipe.X / (endTime - startTime) / PixelsPerUnit * scrollSpeedFactor * Time.Delta);
        (startPos, startTime) = (endPos, endTime);
    }

    private void SnapTo(Character character)
    {
        // The choice changes before the row has arrived, so the labels and buttons do not wait for
        // the snap.
        currentCharacter = character;
        snap?.Stop();
        snap = StartRoutine(Snap(centerPoint.X - character.Object.Position.X));
    }

    private IEnumerator<Wait> Snap(float distance)
    {
        SoundKeeper.PlaySound(static sounds => sounds.tick);
        // MoveTowards lands exactly on distance, so the comparison is sure to end the loop. A
        // distance of zero skips it, and with it the division by snapTime.
        for (var covered = 0f; covered != distance;)
        {
            // The speed grows with the distance, so a snap takes about snapTime however far it
            // goes: 3 units in 0.3 s is 10 units a second.
            var next = Maths.MoveTowards(covered, distance, MathF.Abs(distance) / snapTime * Time.Delta);
            MoveRow(next - covered);
            covered = next;
            yield return Wait.Frame;
        }
        StartRotateCurrentCharacter();
    }

    private IEnumerator<Wait> Rotate(SceneObject figure)
    {
        // Runs until StopRotateCurrentCharacter stops the routine.
        while (true)
        {
            figure.Rotate(Vector3.Up * rotateSpeed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    private void MoveRow(float distance)
    {
        foreach (var character in listCharacter)
            MoveAndScale(character.Object, distance);
    }

    private void MoveAndScale(SceneObject figure, float distance)
    {
        var x = figure.Position.X + distance;
        // Closeness is 1 at the centre and 0 at half the spacing. With the defaults, a figure 0.75
        // away has 0.5, so it stands 1 unit forward at a scale of 1.25.
        var closeness = Maths.InverseLerp(characterSpace / 2, 0, MathF.Abs(x - centerPoint.X));
        figure.Position = new(x, centerPoint.Y, centerPoint.Z + moveForwardAmount * closeness);
        figure.LocalScale = originalScale * Maths.Lerp(minScale, maxScale, closeness);
    }
}
