namespace Murrel.Game.Pet;

/// <summary>A scripted scene that runs on one code, ignores that code while it runs, and gives way to every other.</summary>
public abstract class ActionScene(int defaultId) : ScriptedScene
{
    /// <summary>The code on which the scene runs: an action's number, or a <see cref="PetCode"/>.</summary>
    public int CurrentAniType { get; set; } = defaultId;

    public sealed override void HandleMoveComplete(object sender, int e)
    {
        if (e == CurrentAniType)
        {
            if (!IsMove)
            {
                IsMove = true;
                Begin();
            }
        }
        else if (e == PetCode.Reset && IsMove)
            OnReset();
        else if (GivesWay)
            OnOtherCode(e);
    }

    /// <summary>Whether another code concerns the scene at all; as a rule, only while it runs.</summary>
    protected virtual bool GivesWay => IsMove;

    protected abstract void Begin();

    /// <summary>The reset code has come while the scene runs.</summary>
    protected abstract void OnReset();

    /// <summary>Any other code has come and the scene <see cref="GivesWay"/>; as a rule that is as good as a reset.</summary>
    protected virtual void OnOtherCode(int code) => OnReset();
}
