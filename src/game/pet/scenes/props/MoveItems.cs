namespace Murrel.Game.Pet;

/// <summary>Brings the camera home and plays a prop for a set time.</summary>
public sealed class MoveItems() : StagedScene(defaultId: 4)
{
    protected override bool GivesWay => IsPropShown;

    protected override void Begin()
    {
        RestorePose();
        ShowProp();
        CallLater(HideChildItem, MoveTime);
    }
}
