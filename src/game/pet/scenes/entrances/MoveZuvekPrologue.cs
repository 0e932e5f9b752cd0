/*
 * On a reset code, runs PlayerTrans along Path for MoveTime seconds, then straightens it and hands
 * it to the idle animation. IsMove is set here and not cleared by these methods, which keeps later
 * reset codes from starting the run again.
 */
namespace Murrel.Game.Pet;

/// <summary>Zuvek's entrance: it runs in along a path at the first reset code, once for each load of the home.</summary>
public sealed class MoveZuvekPrologue : ScriptedScene
{
    public const string ExitTrigger = "EnterIdle";

    public required SceneObject PlayerTrans { get; set; }

    public required Animator animator { get; set; }

    public required WaypointPath Path { get; set; }

    public float MoveTime { get; set; } = 10;

    protected override bool SubscribesWhenCreated => true;

    public override void HandleMoveComplete(object sender, int e)
    {
        if (e == PetCode.Reset && !IsMove)
        {
            IsMove = true;
            // A tween left running would pull the same object against the new path.
            PlayerTrans.KillTweens();
            PlayerTrans.TweenPath(Path.Waypoints, MoveTime, ZuvekSequence.Run).Then(HideChildItem);
        }
    }

    private void HideChildItem()
    {
        PlayerTrans.Rotation = Quaternion.Identity;
        animator.SetTrigger(ExitTrigger);
        playerControl.ResetPlayerIdlePos();
        CallLater(Delay, 0.5f);
    }

    private void Delay() => animator.ApplyRootMotion = true;
}
