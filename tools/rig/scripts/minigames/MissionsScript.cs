/*
 * Visits the mission list, asks for a reset but answers No, then opens Mission-1, drags across its
 * levels and goes back, with shots on the way.
 */
namespace Murrel.Rig;

/// <summary>Looks through the draw-line game's mission screens.</summary>
public sealed class MissionsScript : SceneScript
{
    public override string SceneName => "DrawLineMissions";

    public override void Run(Play game) => game
        .Seconds(1).Shot("missions").Click("Reset").Seconds(0.6f).Shot("question").Click("ResetConfirmDialog/No").Seconds(0.5f)
        .Click("Mission-1").Seconds(1).Shot("levels").Drag(Screen.Size * 0.3f, Screen.Size * 0.5f).Seconds(1).Click("Back").Seconds(1);
}
