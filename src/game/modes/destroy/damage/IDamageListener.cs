namespace Murrel.Game.Destroy;

/// <summary>A component that shows what befalls its object in the city.</summary>
public interface IDamageListener
{
    /// <summary>For each hit that counts.</summary>
    void OnHit(ProjectileData hit) { }

    /// <summary>Once, as it breaks, falls, blows up or begins to sink.</summary>
    void OnWrecked() { }
}
