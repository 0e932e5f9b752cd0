namespace Murrel.Game.Zigzag;

/// <summary>Removes its object once the main camera has passed it by a distance along x.</summary>
public sealed class VeskRemoveAfterDistance : Component
{
    private SceneObject? cameraObject;

    public float distance { get; init; } = 10;

    protected override void OnStart() => cameraObject = Scene.FindByTag(Camera.MainTag);

    protected override void OnFrame()
    {
        if (Object.Position.X < cameraObject?.Position.X - distance)
            Object.Destroy();
    }
}
