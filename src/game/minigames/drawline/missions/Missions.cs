namespace Murrel.Game.GameDrawLine;

/// <summary>The page of mission buttons: it locks those that the player has not reached.</summary>
public sealed class Missions : Component
{
    public bool enableLockFeature { get; init; }

    protected override void OnCreate()
    {
        DataManager.instance?.InitGameData();
        foreach (var mission in Scene.FindAll<Mission>())
        {
            var saved = DataManager.FindMissionDataById(mission.ID, DataManager.instance?.filterdMissionsData);
            mission.isLocked = enableLockFeature && saved?.isLocked != false;
            mission.Object.Get<Button>()?.Interactable = !mission.isLocked;
            mission.Object.FindDescendant("Lock")?.Get<ImageWidget>()?.Enabled = mission.isLocked;
        }
    }
}
