/*
 * Dresses a station with scenery that plays no part in its trial. AddTo places the plain and
 * skyline, then a row of fence panels, then scatters trees, bushes and flowers, with distances
 * taken from the station's reach. Repeated props go into instance fields, and a local function
 * proposes random places and keeps those on open lawn.
 */
namespace Murrel.Content.Proving;

/// <summary>Only for the eye: a fence hung with bunting behind a station, woods and a skyline beyond, and flowers underfoot.</summary>
internal static class Paddock
{
    private const float FenceLength = 4, FenceReach = 44;

    private static readonly Prop[] Woods = [Plants.RoundTree, Plants.Pine, Plants.BlossomTree, Plants.GoldenTree];

    private static readonly Prop Fence = new("Fence", m =>
    {
        m.Rod(Vector3.Zero, Vector3.Up * 2.5f, 0.11f, Palette.Cream, 5).Ball(Vector3.Up * 2.6f, 0.2f, Palette.Sun, 6)
            .Box(new(FenceLength / 2, 0.55f, 0), new(0.2f, 1.1f, 0.2f), Palette.Cream, 0);
        foreach (var height in (float[])[0.4f, 0.85f])
            m.Box(new(FenceLength / 2, height, 0), new(FenceLength, 0.18f, 0.1f), Palette.Cream, 0);
        // One pennant for each colour, centred in its share of the panel. The string sags as a
        // half sine, from 2.45 at the posts to 1.95 midway. Each pennant has its full width at v =
        // 1 and narrows to a point 0.55 below.
        foreach (var (index, color) in Palette.Candy.Index())
        {
            var along = (index + 0.5f) / Palette.Candy.Count;
            var top = new Vector3(along * FenceLength, 2.45f - 0.5f * Maths.SinDegrees(180 * along), 0);
            m.Surface(1, 1, (u, v) => top + new Vector3((u - 0.5f) * 0.5f * v, 0.55f * (v - 1), 0), color);
        }
    }, Finish.Matt);

    /// <summary>The plain from the terrain's edge to the horizon.</summary>
    private static readonly Prop Plain =
        new("Plain", m => m.Lathe(Vector3.Down * 0.05f, [new(300, 0), new(47, 0)], Palette.Grass, 24), Finish.Matt);

    public static IEnumerable<Asset> Assets =>
        [Fence, Plain, .. Woods, .. Plants.Flowers, Plants.GrassTuft, Plants.BerryBush, .. Skyline.Assets];

    public static void AddTo(Stage stage, Station station)
    {
        // The fixed seed gives a station the same scenery on each visit. All draws share this one
        // generator, so an added or reordered scatter shifts everything after it.
        var (rng, back) = (new Rng(3), 0.55f * station.Reach + 4);
        stage.Add(Plain.At()).Require<Renderer>().CastsShadows = false;
        Skyline.AddTo(stage.Add("Distance"), Vector3.Forward * (back + 18));
        var fence = stage.Add(new InstanceField(Fence.Mesh, Fence.Material));
        // A panel extends from its post to the right, so the last one starts at 40 and ends at 44.
        for (var x = -FenceReach; x < FenceReach; x += FenceLength)
            fence.Add(new Vector3(x, 0, back));
        foreach (var prop in Woods)
            Scatter(prop, 5, 0.9f, () => new(rng.Spread(FenceReach), 0, back + rng.Range(4f, 14f)));
        Scatter(Plants.BerryBush, 14, 1.4f, () => new(rng.Spread(FenceReach), 0, back + 1.4f));
        foreach (var prop in Plants.Flowers.Append(Plants.GrassTuft).Append(Plants.GrassTuft))
            Scatter(prop, 22, 1.3f, () => rng.InsideCircle().AtHeight(0) * 1.2f * station.Reach);

        void Scatter(Prop prop, int count, float scale, Func<Vector3> draw)
        {
            var field = stage.Add(prop.Field(farFrom: 14, castsShadows: false));
            for (var i = 0; i < count; i++)
            {
                // The count is one of attempts: a place on the lane or in a hollow is dropped and
                // not drawn again.
                if (draw() is var place && Grounds.IsLawnAt(station.Land, place))
                    field.Add(place, rng.Spread(60), scale * rng.Range(0.8f, 1.2f));
            }
        }
    }
}
