namespace Murrel.Content;

/// <summary>A far shore with a volcano, for an endless game to carry along with its camera.</summary>
public static class Skyline
{
    private static readonly (Prop Prop, float X, float Z, float Scale)[] Land =
    [
        (Landforms.Volcano, 9, 34, 0.68f), (Landforms.Mountain, -20, 52, 0.62f), (Landforms.Mountain, 36, 56, 0.55f),
        (Landforms.Hill, -14, 14, 1.1f), (Landforms.Hill, 25, 13, 1), (Landforms.Hill, 3, 12, 0.7f), (Landforms.Hill, -33, 18, 1.2f),
        (Plants.Palm, -17, 1, 1.1f), (Plants.Palm, -13, 0, 0.85f), (Plants.RoundTree, -6, 3, 0.9f), (Plants.Palm, 1, 0, 0.9f),
        (Plants.RoundTree, 11, 4, 1), (Plants.Palm, 15, 0, 1.15f), (Plants.Palm, 21, 1, 0.9f), (Plants.RoundTree, -24, 3, 1.1f),
    ];

    public static IEnumerable<Asset> Assets => Land.Select(placed => placed.Prop);

    /// <summary>Sets the sky and the haze too. The shore lies beyond its place along +z, and is about eighty metres wide.</summary>
    public static void AddTo(SceneObject holder, Vector3 place)
    {
        var air = Atmosphere.Current;
        air.Skybox = new Skybox { CloudCover = 0.3f };
        (air.HasFog, air.FogColor, air.FogStart, air.FogDensity) = (true, air.Skybox.Horizon, 34, 0.008f);
        var skyline = holder.AddChild(nameof(Skyline), place);
        foreach (var (prop, x, z, scale) in Land)
        {
            var part = prop.At(new(x, 0, z), scale, x * 37, prop == Landforms.Volcano ? PropDetail.Usual : PropDetail.Far);
            skyline.AddChild(part).Require<Renderer>().CastsShadows = false;
        }
        skyline.AddChild(Effects.Smoke(2.6f, Palette.Snow).At(new Vector3(9, 11.7f, 34)));
    }
}
