namespace Murrel.Game.Pet;

/// <summary>Chains two sounds behind the action's own, whose copy in the first clip only lends its length.</summary>
public sealed class MoveItemsSounds() : StagedScene(defaultId: 1)
{
    /// <summary>The silence before the third sound.</summary>
    public const float Pause = 0.5f;

    protected override void Begin()
    {
        RestorePosition();
        CallLater(PlaySecondSound, Clips[0].Length);
    }

    private void PlaySecondSound()
    {
        Play(Clips[1]);
        CallLater(PlayThirdSound, Clips[1].Length + Pause);
    }

    private void PlayThirdSound()
    {
        Play(Clips[2]);
        CallLater(HideChildItem, Clips[2].Length);
    }
}
