namespace Murrel.Game.Pet;

/// <summary>A prop and timed sounds, and a row of further props that turn up one by one.</summary>
public sealed class MoveItemVoddThree() : StagedScene(defaultId: 1)
{
    /// <summary>The one entry that vanishes at its time instead.</summary>
    private const int VanishingApple = 5;

    public SceneObject[] Apples { get; set; } = [];

    /// <summary>For each of <see cref="Apples"/>, the seconds from the start.</summary>
    public float[] ShowAppleTimes { get; set; } = [];

    protected override void Begin()
    {
        ShowProp();
        RestorePose();
        CallLater(HideChildItem, MoveTime);
        PlayClips();
        for (var i = 0; i < Apples.Length; i++)
            StartRoutine(ShowApple(i));
    }

    protected override void HideChildItem()
    {
        base.HideChildItem();
        foreach (var apple in Apples)
            apple.SetActive(false);
    }

    private IEnumerator<Wait> ShowApple(int index)
    {
        yield return Wait.Seconds(ShowAppleTimes[index]);
        Apples[index].SetActive(index != VanishingApple);
    }
}
