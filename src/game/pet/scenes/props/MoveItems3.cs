namespace Murrel.Game.Pet;

/// <summary>Starts and stops the animation of a prop that is always there. Bound to a touch, it gives way only to the reset code.</summary>
public sealed class MoveItems3() : StagedScene(defaultId: 4)
{
    public const string StopTrigger = "Stop";

    protected override bool GivesWay => CurrentAniType <= PetCode.LastAction && (IsMove || IsPropShown);

    protected override void Begin()
    {
        PlayClips();
        TriggerProp(PlayTrigger);
        CallLater(HideChildItem, MoveTime);
    }

    protected override void OnReset()
    {
        Stop();
        TriggerProp(StopTrigger);
        Mover.Position = StartPos;
        Mover.Rotation = StartRot;
    }

    protected override void HideChildItem() => IsMove = false;

    private void TriggerProp(string trigger)
    {
        if (ChildItem is not null)
            ChildAni!.SetTrigger(trigger);
    }
}
