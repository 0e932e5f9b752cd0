/*
 * Shows the prop, starts the clips and leaves the ending to HideChildItem after MoveTime seconds.
 */
namespace Murrel.Game.Pet;

/// <summary>A prop and timed sounds.</summary>
public sealed class MoveItemSoundsItem() : StagedScene(defaultId: 1)
{
    protected override void Begin()
    {
        ShowProp();
        RestorePosition();
        CallLater(HideChildItem, MoveTime);
        PlayClips();
    }
}
