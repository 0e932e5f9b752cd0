namespace Murrel.Content.Walk;

/// <summary>Fades the renderer on its object away as the camera comes near, before it would fill the picture.</summary>
public sealed class SeenFromAfar : Component
{
    private const float GoneWithin = 9, WholeBeyond = 22;

    protected override void OnLateFrame()
    {
        var distance = ((Camera.Main?.Object.Position ?? Object.Position) - Object.Position).Flat.Length();
        var (look, strength) = (Object.Require<Renderer>(), Maths.SmoothRamp(GoneWithin, WholeBeyond, distance));
        (look.Tint, look.Enabled) = (look.Tint.WithAlpha(strength), strength > 0);
    }
}
