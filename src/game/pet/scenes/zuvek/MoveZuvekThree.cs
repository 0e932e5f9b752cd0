/*
 * Zuvek and the opponent set off together on separate paths, and the end of Zuvek's path starts
 * the fight. The Attack routine times the three blows, then hides the opponent and sends Zuvek
 * home, where HideChildItem finishes the sequence. Item must be set here, though the base class
 * lets it be null.
 */
namespace Murrel.Game.Pet;

/// <summary>Zuvek meets an opponent that comes in on its own path, strikes three times, and runs home.</summary>
public sealed class MoveZuvekThree : ZuvekJourney
{
    private const float WindUp = 0.3f;

    /// <summary>The opponent's local pose at the start.</summary>
    public required SceneObject ItemPos { get; set; }

    public required Animator ItemAni { get; set; }

    public AudioClip? Audio_4 { get; set; }

    public AudioClip? Audio_5 { get; set; }

    /// <summary>The opponent's path.</summary>
    public required WaypointPath Path_2_1 { get; set; }

    public float MoveTime2_1 { get; set; } = 10;

    protected override void Perform()
    {
        Follow(Path_1, MoveTime1, Drift).Eased(Ease.Linear).Then(PathOneEnd);
        ItemAni.SetTrigger("Start");
        // Leaves the opponent's movement to the path tween alone.
        ItemAni.ApplyRootMotion = false;
        // An earlier run leaves the opponent where its path ended, so each run puts it back first.
        Item!.LocalPosition = ItemPos.LocalPosition;
        Item.LocalRotation = ItemPos.LocalRotation;
        Item.TweenPath(Path_2_1.Waypoints, MoveTime2_1, Run).Eased(Ease.Linear);
    }

    private void PathOneEnd()
    {
        Trigger("action3_idle");
        ItemAni.SetTrigger("action3_idle");
        StartRoutine(Attack());
    }

    private IEnumerator<Wait> Attack()
    {
        (float Pause, AudioClip? Cry, string Blow, string Hit)[] rounds =
        [
            (0.5f, Audio_2, "action3_attack1", "hit1"),
            (2, Audio_3, "action3_attack2", "hit2"),
            (2, Audio_4, "action3_attack3", "hit3"),
        ];
        // Counted from the start of the fight, the blows fall at 0.5, 2.8 and 5.1 seconds, and
        // each hit follows 0.3 later, the last at 5.4.
        foreach (var (pause, cry, blow, hit) in rounds)
        {
            yield return Wait.Seconds(pause);
            Play(cry);
            Trigger(blow);
            yield return Wait.Seconds(WindUp);
            ItemAni.SetTrigger(hit);
        }

        // Runs beside the wait below: the sound comes at 7.4 seconds, and the opponent disappears
        // at 11.4.
        CallLater(DeadCall, 2);
        yield return Wait.Seconds(6);
        Item!.SetActive(false);
        MoveToEnd();
    }

    private void DeadCall() => Play(Audio_5);

    private void MoveToEnd()
    {
        Trigger("action3_move");
        Follow(Path_2, MoveTime2, Dash).Then(HideChildItem);
    }

    private void HideChildItem()
    {
        Trigger("action3_end");
        Finish();
    }
}
