namespace Murrel.Game.Breakout;

/// <summary>Finds the pointer on the field.</summary>
internal static class FieldPointer
{
    /// <summary>Where the pointer meets the level plane through an object, if it does.</summary>
    public static Vector3? LevelWith(SceneObject thing) =>
        Camera.Main?.ScreenRay(Input.PointerPosition) is { } ray && ray.HitsPlane(thing.Position, Vector3.Up, out var distance)
            ? ray.At(distance)
            : null;
}
