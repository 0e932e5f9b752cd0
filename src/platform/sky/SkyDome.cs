namespace Murrel.Platform;

/// <summary>While enabled, hangs the scene's sky behind a camera that clears to a plain colour.</summary>
public sealed class SkyDome : Component
{
    public required Camera Camera { get; init; }

    protected override void OnEnable() => Camera.Backdrop = Atmosphere.Current.Skybox;

    protected override void OnDisable() => Camera.Backdrop = null;
}
