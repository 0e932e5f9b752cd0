/*
 * The first path's end starts the climb, and from there timers lead through the roar and the jump
 * to the run home. The end of Path_3 hides the prop and finishes the sequence.
 */
namespace Murrel.Game.Pet;

/// <summary>Zuvek runs to a rock, climbs it, roars, jumps down and runs home.</summary>
public sealed class MoveZuvekTwo : ZuvekJourney
{
    public required WaypointPath Path_3 { get; set; }

    public float MoveTime3 { get; set; } = 10;

    protected override void Perform() =>
        Follow(Path_1, MoveTime1, Run with { OnWaypoint = PathWayCallOne }).Eased(Ease.Linear).Then(PathOneEnd);

    private void PathWayCallOne(int point)
    {
        if (point == 3)
            Trigger("action_2_runF");
    }

    private void PathOneEnd()
    {
        // No path runs during the climb, so the clip's own root motion has to move the pet.
        RootMotion = true;
        Play(Audio_2);
        Trigger("action_2_climb");
        CallLater(Roar, 1.5f);
        CallLater(JumpStoneEnd, 4.5f);
    }

    private void Roar() => Play(Audio_3);

    private void JumpStoneEnd()
    {
        Trigger("action_2_jumpdown");
        Follow(Path_2, MoveTime2, Straight).Eased(Ease.Linear);
        // Timed from the jump and not from the end of Path_2: the run home starts 6.5 seconds
        // after the climb began.
        CallLater(PathTwoEnd, 2);
    }

    private void PathTwoEnd() => Follow(Path_3, MoveTime3, Dash).Then(HideChildItem);

    private void HideChildItem()
    {
        Item?.SetActive(false);
        Trigger("action_2_end");
        Finish();
    }
}
