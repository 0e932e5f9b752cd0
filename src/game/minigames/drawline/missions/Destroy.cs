namespace Murrel.Game.GameDrawLine;

/// <summary>Destroys its object after a while.</summary>
public sealed class Destroy : Component
{
    public float time { get; init; }

    protected override void OnStart() => Object.Destroy(time);
}
