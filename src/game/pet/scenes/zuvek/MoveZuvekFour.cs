/*
 * Perform shows the first stage and starts two clocks: the ShowMesh routine, which swaps the
 * stages, and the MoveTime call, which hides the whole prop and finishes the sequence.
 */
namespace Murrel.Game.Pet;

/// <summary>A prop goes through four stages in front of Zuvek, until none is left.</summary>
public sealed class MoveZuvekFour : ZuvekSequence
{
    /// <summary>The prop's successive stages, at least four.</summary>
    public required SceneObject[] ItemMesh { get; set; }

    public float MoveTime { get; set; } = 10;

    protected override void Perform()
    {
        for (var stage = 0; Item is not null && stage < ItemMesh.Length; stage++)
            ItemMesh[stage].SetActive(stage == 0);

        CallLater(HideItem, MoveTime);
        StartRoutine(ShowMesh());
    }

    private IEnumerator<Wait> ShowMesh()
    {
        (float Seconds, AudioClip? Ending)[] stages = [(3.03f, Audio_1), (3.23f, Audio_1), (4.78f, Audio_2), (0.5f, Audio_3)];
        for (var stage = 0; stage < stages.Length; stage++)
        {
            // The waits add up, so the stages end at 3.03, 6.26, 11.04 and 11.54 seconds.
            yield return Wait.Seconds(stages[stage].Seconds);
            Play(stages[stage].Ending);
            ItemMesh[stage].SetActive(false);
            // The last stage has no successor, so none is shown after it.
            if (stage + 1 < stages.Length)
                ItemMesh[stage + 1].SetActive(true);
        }
    }

    private void HideItem()
    {
        Item?.SetActive(false);
        Finish();
    }
}
