namespace Murrel.Game.Zigzag;

/// <summary>Removes its object after some seconds.</summary>
public sealed class VeskRemoveAfterTime : Component
{
    public float removeAfter { get; init; } = 1;

    protected override void OnStart() => Object.Destroy(removeAfter);
}
