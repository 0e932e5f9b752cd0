namespace Murrel.Game.Pet;

/// <summary>A prop and timed sounds, and a second prop that turns up later.</summary>
public sealed class MoveitemTreskFive : StagedScene
{
    public MoveitemTreskFive()
        : base(defaultId: 1) => MoveTime = 0;

    /// <summary>The second prop.</summary>
    public required SceneObject HideApple { get; set; }

    public float ShowAppleTime { get; set; }

    protected override void Begin()
    {
        ShowProp();
        PlayClips();
        CallLater(ShowApple, ShowAppleTime);
        CallLater(HideChildItem, MoveTime);
    }

    protected override void HideChildItem()
    {
        base.HideChildItem();
        HideApple.SetActive(false);
    }

    private void ShowApple() => HideApple.SetActive(true);
}
