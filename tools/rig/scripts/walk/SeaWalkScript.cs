namespace Murrel.Rig;

/// <summary>The same outing on the reef.</summary>
public sealed class SeaWalkScript : WalkScript
{
    public override string SceneName => Game.SceneNames.SeaWalk;
}
