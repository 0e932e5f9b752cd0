namespace Murrel.Content.Walk;

/// <summary>Whitens the map as snow covers the land, so that the map and the land below it agree.</summary>
internal sealed class MapFrost : Component
{
    private const float Whitest = 0.6f;

    private Climate? climate;
    private Graphic face = null!;

    protected override void OnStart()
    {
        climate = Scene.Find<Climate>();
        face = Object.Require<Graphic>();
    }

    protected override void OnLateFrame() => face.Color = Color.White.WithAlpha(Whitest * (climate?.SnowCover ?? 0));
}
