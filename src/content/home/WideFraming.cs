namespace Murrel.Content.Home;

/// <summary>Shows more height in a wide window, where the banner would otherwise cover the pet's feet and its props.</summary>
public sealed class WideFraming : Component
{
    private const float WideAspect = 2;

    protected override void OnFrame() => Object.Require<Camera>().NarrowestAspect = Screen.IsLandscape ? WideAspect : 0;
}
