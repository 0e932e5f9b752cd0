namespace Murrel.Content.Walk;

/// <summary>Sends a creature that has been found stuck straight for its new goal for a while, past the detour that wedged it.</summary>
/// <remarks>
/// Steering round a trunk looks ahead only, and takes no account of a neighbour that it does not steer round. So it can lead into the
/// gap between the two and, as long as the trunk stays just ahead, turn the creature back into it from whatever new goal it is given.
/// </remarks>
public sealed class Unwedging(VYNCreatureControl creature) : Component
{
    [NotCopied] private MoveObject? move;
    [NotCopied] private MoveObject.PositionEvent? steer;
    private float freeUntil;

    protected override void OnEnable()
    {
        (move, freeUntil) = (creature.Creature.Move, 0);
        move.OnUpdateMovePosition += steer ??= Steer;
    }

    protected override void OnDisable()
    {
        if (move is not null)
            move.OnUpdateMovePosition -= steer;
    }

    private void Steer(SceneObject sender, Vector3 creaturePosition, ref Vector3 position)
    {
        var deadlock = move!.Deadlock;
        if (deadlock.Deadlocked)
            freeUntil = Time.Now + deadlock.MoveInterval;
        if (Time.Now < freeUntil)
            position = move.DesiredMovePosition;
    }
}
