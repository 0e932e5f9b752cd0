namespace Murrel.Rig;

/// <summary>Looks over the hub and its list of the other editions.</summary>
public sealed class HubScript : SceneScript
{
    public override string SceneName => Game.SceneNames.Hub;

    public override void Run(Play game) => game
        .Seconds(1).Shot("tiles").Glide(Screen.Size / 2, 1).Seconds(4)
        .Click("MoreApps").Seconds(1).Shot("more friends").Click("MoreAppPanel/Close").Seconds(3);
}
