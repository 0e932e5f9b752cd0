/*
 * Four paths run as a chain in which the end of each step starts the next: Perform, PathOneEnd,
 * PathTwoEnd, PathThreeEnd, MoveFour, OnEndDelay. Waypoint callbacks fire the climbing and sliding
 * triggers on the way. Only the last link calls Finish, so the sequence counts as moving until
 * then.
 */
namespace Murrel.Game.Pet;

/// <summary>Zuvek runs off, climbs, slides down and runs home.</summary>
public sealed class MoveZuvekOne : ZuvekJourney
{
    public required WaypointPath Path_3 { get; set; }

    public float MoveTime3 { get; set; } = 10;

    public required WaypointPath Path_4 { get; set; }

    public float MoveTime4 { get; set; } = 10;

    protected override void Perform() => Follow(Path_1, MoveTime1, Run).Eased(Ease.Linear).Then(PathOneEnd);

    private void PathOneEnd() => Follow(Path_2, MoveTime2, Straight with { OnWaypoint = PathWayCall }).Eased(Ease.Linear).Then(PathTwoEnd);

    private void PathWayCall(int point)
    {
        if (point is 1 or 4)
            Play(Audio_2);

        // Point 1 gives the sound and climb, point 4 the sound and climbR, point 5 climb without a
        // sound.
        if (point is 1 or 4 or 5)
            Trigger(point == 4 ? "action_1_climbR" : "action_1_climb");
    }

    private void PathTwoEnd()
    {
        Play(Audio_3);
        Trigger("action_1_slide");
        Follow(Path_3, MoveTime3, Straight with { OnWaypoint = PathWayCallThree }).Then(PathThreeEnd);
    }

    private void PathWayCallThree(int point)
    {
        if (point == 1)
            Trigger("action_1_slideEnd");
    }

    private void PathThreeEnd() => CallLater(MoveFour, 2);

    private void MoveFour()
    {
        Play(Audio_1);
        Follow(Path_4, MoveTime4, Run).Then(OnEndDelay);
    }

    private void OnEndDelay()
    {
        Trigger("action_1_end");
        // Finish turns root motion back on, so the end trigger gets 0.2 seconds first.
        CallLater(HideChildItem, 0.2f);
    }

    private void HideChildItem() => Finish();
}
