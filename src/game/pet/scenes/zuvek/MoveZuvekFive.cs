namespace Murrel.Game.Pet;

/// <summary>Zuvek acts in place beside a prop, with two late sounds. The prop stays when the time is up.</summary>
public sealed class MoveZuvekFive : ZuvekSequence
{
    public float MoveTime { get; set; } = 10;

    protected override void Perform()
    {
        RootMotion = true;
        CallLater(HideItem, MoveTime);
        CallLater(DelaySound1, 8.5f);
        CallLater(DelaySound2, 18);
    }

    private void DelaySound1() => Play(Audio_2);

    private void DelaySound2() => Play(Audio_3);

    private void HideItem() => IsMove = false;
}
