namespace Murrel.Game.Zigzag;

/// <summary>Keeps its object's rotation in the world, however its parent turns.</summary>
public sealed class VeskLockRotation : Component
{
    private Quaternion initialRotation;

    protected override void OnStart() => initialRotation = Object.Rotation;

    protected override void OnLateFrame() => Object.Rotation = initialRotation;
}
