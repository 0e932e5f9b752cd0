namespace Murrel.Game.Pet;

/// <summary>A prop with a camera move of fixed size. Only the reset code brings the camera home early; other codes leave it be.</summary>
public abstract class PropCloseUp() : StagedScene(defaultId: 4)
{
    protected override bool GivesWay => IsPropShown;

    protected override void Begin()
    {
        RestorePosition();
        ShowProp();
    }

    protected override void OnReset()
    {
        base.OnReset();
        RestorePosition();
    }

    protected override void OnOtherCode(int code) => base.OnReset();
}
