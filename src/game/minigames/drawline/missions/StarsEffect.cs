namespace Murrel.Game.GameDrawLine;

/// <summary>Sets off the flash of a star that has been won.</summary>
public sealed class StarsEffect : Component
{
    public required SceneObject starsEffectPrefab { get; init; }

    public float starEffectZPosition { get; init; }

    public void CreateStarsEffect() =>
        starsEffectPrefab.Clone(Object.Position with { Z = starEffectZPosition }, Quaternion.Identity, Object);
}
