namespace Murrel.Game.Pet;

/// <summary>Raises the pet for actions 2 and 3, and lowers it afterwards or on any other code.</summary>
public sealed class MoveItemGwip : ScriptedScene
{
    private const float RiseSeconds = 1;

    private Vector3 DefaultPos;

    /// <summary>For each action, the seconds until the pet comes down; those of actions 2 and 3 are used.</summary>
    public required float[] ActionTime { get; set; }

    public required SceneObject PlayerTrans { get; set; }

    /// <summary>Only its height is used.</summary>
    public Vector3 ActionPos_2 { get; set; }

    /// <summary>Only its height is used.</summary>
    public Vector3 ActionPos_3 { get; set; }

    public override void HandleMoveComplete(object sender, int e)
    {
        CancelCalls();
        if (e is 2 or 3)
        {
            CallLater(ResetPos, ActionTime[e - 1]);
            MoveToHeightOf(e == 2 ? ActionPos_2 : ActionPos_3);
        }
        else
            ResetPos();
    }

    protected override void OnStart()
    {
        DefaultPos = PlayerTrans.Position;
        base.OnStart();
    }

    private void ResetPos() => MoveToHeightOf(DefaultPos);

    private void MoveToHeightOf(Vector3 point) => PlayerTrans.TweenPosition(Axis.Y, point.Y, RiseSeconds);
}
