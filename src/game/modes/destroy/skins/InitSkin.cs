namespace Murrel.Game.Destroy;

/// <summary>Dresses the city's dinosaur in the selected skin.</summary>
public sealed class InitSkin : Component
{
    public required SkinnedMeshRenderer SkinRender { get; init; }

    protected override void OnStart() => SkinRender.Material = DinoSkins.Load(DinoSkins.Selected);
}
