namespace Murrel.Game.Walk;

/// <summary>Has the camera on its object keep its depths, which give water its shallows and its foam.</summary>
public sealed class EnableCamDepthInForward : Component
{
    protected override void OnEnable() => Object.Get<Camera>()?.HasDepthTexture = true;
}
