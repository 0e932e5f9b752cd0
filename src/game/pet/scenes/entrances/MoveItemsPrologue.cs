namespace Murrel.Game.Pet;

/// <summary>Walks the pet in along a path, then hands it back to its animator.</summary>
public sealed class MoveItemsPrologue : ScriptedScene
{
    public const string ExitTrigger = "ExitPrologue";

    private static readonly PathOptions Walk = new() { LookAhead = 0.1f, StaysUpright = true };

    /// <summary>Must be set to <see cref="PetCode.Prologue"/> for the scene to run.</summary>
    public int CurrentAniType { get; set; } = 4;

    /// <summary>Without it the scene only plays its sounds.</summary>
    public bool IsTweenMove { get; set; }

    public SceneObject? StartPos { get; set; }

    public WaypointPath? PathSet { get; set; }

    public float DelayTweenTime { get; set; }

    public float DurationTime { get; set; }

    protected override bool SubscribesWhenCreated => true;

    protected override bool HearsPrologue => true;

    public override void HandleMoveComplete(object sender, int e)
    {
        if (e != CurrentAniType)
            return;

        PlayClips();
        if (IsTweenMove)
        {
            var pet = playerControl.Object;
            pet.Position = StartPos!.Position;
            pet.TweenPath(PathSet!.Waypoints, DurationTime, Walk).After(DelayTweenTime).Eased(Ease.Linear).Then(HideChildItem);
        }
    }

    private void HideChildItem()
    {
        playerControl.playerAni.SetTrigger(ExitTrigger);
        playerControl.Object.LocalRotation = Quaternion.Identity;
        playerControl.Object.LocalPosition = Vector3.Zero;
    }
}
