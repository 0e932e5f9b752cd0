namespace VYN.World.Objects;

/// <summary>A window round the main camera, inside which an entity may exist or be spawned.</summary>
public class CullingOptionsObject : VYNDataObject
{
    /// <summary>Only stored: it is <c>Enabled</c> that switches the test on.</summary>
    public bool UseCullingConditions;
    public float MainCameraDistanceMin = -100, MainCameraDistanceMax = 200, MainCameraDistanceMaximum = 1000;

    public CullingOptionsObject() { }

    public CullingOptionsObject(CullingOptionsObject? source) => Copy(source);

    public virtual void Copy(CullingOptionsObject? source) => CopySettings(source);

    /// <summary>True inside the window, and wherever there is no window.</summary>
    public bool CheckCullingConditions(Vector3 position)
    {
        if (!Enabled || Camera.Main?.Object is not { } camera)
            return true;
        var offset = position - camera.Position;
        var ahead = Vector3.Dot(offset, camera.Forward);
        var aside = Vector3.Dot(offset, camera.Right);
        return ahead >= MainCameraDistanceMin && ahead <= MainCameraDistanceMax && MathF.Abs(aside) <= MathF.Abs(MainCameraDistanceMax);
    }

    public bool CheckCullingConditions(SceneObject? subject) =>
        !Enabled || CheckCullingConditions(subject.Exists() ? subject.Position : Vector3.Zero);

    public bool CheckCullingConditions(Component? subject) => CheckCullingConditions(subject?.Object);
}
