namespace Murrel.Game;

/// <summary>Destroys its object after a while.</summary>
public sealed class partical_destory : Component
{
    public float life_time { get; set; }

    protected override void OnStart() => Object.Destroy(life_time);
}
