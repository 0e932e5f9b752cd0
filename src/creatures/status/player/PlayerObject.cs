namespace VYN.Creatures.Objects;

/// <summary>Keeps the view going when the player, who carries the camera, leaves the world.</summary>
public class PlayerObject(VYNWorldBehaviour? component = null) : VYNOwnerObject(component)
{
    private const string NameSuffix = "KillCam";

    public bool UseDeathCamera = true;
    /// <summary>What the death camera is a copy of; the player's own camera unless given.</summary>
    public SceneObject? DeathCameraReference;
    [NotCopied] public SceneObject? DeathCamera;

    internal void HideDeathCamera()
    {
        if (UseDeathCamera)
            DeathCamera.OrNull()?.SetActive(false);
    }

    internal void ShowDeathCamera(SceneObject player)
    {
        if (!UseDeathCamera || player.GetInChildren<Camera>()?.Object is not { } eyes)
            return;

        // A copy of a camera that sits on the player itself would be another player.
        DeathCameraReference = DeathCameraReference.OrNull() ?? (eyes == player ? null : eyes);
        DeathCamera = DeathCamera.OrNull() ?? WorldManager.Instantiate(DeathCameraReference, eyes.Position, eyes.Rotation);
        if (DeathCamera is not { } camera)
            return;
        (camera.Name, camera.Position, camera.Rotation) = (player.Name + NameSuffix, eyes.Position, eyes.Rotation);
        camera.SetActive(true);
    }
}
