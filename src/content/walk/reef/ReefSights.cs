/*
 * Furnishes the reef with landmarks, sunbeams and wildlife. AddTo is the way in: it sets the
 * landmarks itself, then calls AddSunbeams and AddWildlife. Positions come from the fixed spots of
 * SeaBed or from rings and scatterings around them, and SeaBed.Land turns each into a point at the
 * right height. The running number of an item varies its height, turn or look, so neighbours
 * differ.
 */
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>What there is to see on the reef beyond its ground and growths: landmarks, shafts of light, shoals and jellyfish.</summary>
public static class ReefSights
{
    /// <summary>
    /// Four pixels are enough for the height, because RayAt uses only the horizontal coordinate; it
    /// must repeat, as CloudFlow scrolls it sideways.
    /// </summary>
    private static readonly Asset<Texture> Rays = Asset.Of(() => Texture.Generated(64, 4, RayAt, TextureWrap.Repeat));

    // A slanting sheet that is bright in its middle and clear all round its edge.
    private static readonly Prop Curtain = new("Sunbeams", m => m.Surface(
        2,
        2,
        (u, v) => new((u - 0.5f) * 14 + 9 * v, 34 * v, 0),
        new((point, _) => Color.White.WithAlpha(point.IsNear(new(4.5f, 17, 0)) ? 0.4f : 0))));

    private static SeaBed Land => SeaBed.Land;

    public static IEnumerable<Asset> Assets =>
        [Rays, ReefProps.Wreck, ReefProps.Column, ReefProps.Clam, ValleyProps.Arch, ValleyProps.Skeleton];

    public static void AddTo(Stage stage, Terrain terrain, Climate climate)
    {
        stage.AddLandmark(ReefProps.Clam, Land.Place(SeaBed.Cove + new Vector2(-8, 8)), -30, 1, (0, 0, 2.4f))
            .Venting(Effects.Bubbles(3), 2);
        // The three triples follow the hull along z and are widest amidships, 4.6 against the
        // hull's half width of 4.4.
        stage.AddLandmark(ReefProps.Wreck, Land.Place(SeaBed.Wreck), 10, 1, (0, -7, 4), (0, 0, 4.6f), (0, 7, 4))
            .Venting(Effects.Bubbles(5), 7);
        stage.AddLandmark(ValleyProps.Skeleton, Land.Place(SeaBed.KelpForest), 10, 1, (-6.5f, 12, 2.5f));
        stage.AddLandmark(
            ValleyProps.Arch, Land.Place(new(4, -34)), 0, 0.8f, (-ValleyProps.ArchSpan, 0, 3.2f), (ValleyProps.ArchSpan, 0, 3.2f))
            .Require<MeshRenderer>().Tint = new(0.95f, 0.9f, 1.9f);
        // Columns 1, 4 and 7 are sunk by 3.5, so about 4.6 of their 8.1 shows and the temple looks
        // ruined. A turn of 36 degrees for each of the ten completes the circle.
        foreach (var (number, at) in Landmarks.Ring(SeaBed.Temple, 14, 10).Index())
            stage.AddLandmark(ReefProps.Column, Land.Place(at, number % 3 == 1 ? -3.5f : 0), 36 * number, 1, (0, 0, 1.5f));
        foreach (var at in Landmarks.Ring(SeaBed.Trench, 18, 6))
            stage.AddLandmark(ValleyProps.Vent, Land.Place(at), scale: 1.5f, feet: (0, 0, 1.3f)).Venting(Effects.Bubbles(6), 1.4f);
        AddSunbeams(stage, climate);
        AddWildlife(stage, terrain);
    }

    private static void AddSunbeams(Stage stage, Climate climate)
    {
        // One material serves all the beams; the curtain's own colours fade its edges.
        var light = Material.Flat(Rays, Blending.Additive);
        foreach (var (number, at) in Landmarks.Strewn(new(0, -10), 135, 26).Index())
        {
            // The turns go round -50, 0 and 50 degrees, and starting 3 below the ground hides the
            // lower edge on a slope.
            var beams = stage.Add(Curtain.At(Land.Place(at, -3), yaw: 50 * (number % 3) - 50));
            (beams.Require<MeshRenderer>().Material, beams.Require<MeshRenderer>().DrawDistance) = (light, 80);
            beams.With(new CloudFlow { m_SpeedU = 0.035f }, new FairWeatherOnly(climate));
        }
    }

    private static void AddWildlife(Stage stage, Terrain terrain)
    {
        // The numbering runs on across both groups, the denser one near the middle and the wide
        // one. Heights repeat as 4.5, 6, 7.5 and 9.
        foreach (var (number, at) in Landmarks.Strewn(new(0, -24), 44, 9).Concat(Landmarks.Strewn(Vector2.Zero, 135, 26)).Index())
            stage.Add(Critters.Shoal(Land.Place(at, 4.5f + number % 4 * 1.5f), number));

        var swarm = stage.Add("Jellyfish").With(new RemovePro { RandSet = 4 });
        foreach (var (number, at) in Landmarks.Strewn(SeaBed.Trench, 42, 16).Concat(Landmarks.Strewn(new(0, -10), 110, 22)).Index())
            swarm.AddChild(Critters.Jellyfish(Land.Place(at, 7 + number % 4 * 1.6f), number));
        foreach (var at in Landmarks.Strewn(new(10, -34), 64, 12))
            stage.Add(Critters.Crab(terrain, Land.FreePlace(at)));
    }

    private static Color RayAt(Vector2 uv)
    {
        // The noise is sampled round a circle, so the left and right edges meet without a seam: u
        // = 0 and u = 1 both read the point (4, 5.6).
        var (sin, cos) = MathF.SinCos(uv.X * MathF.Tau);
        return Color.Hex(0xD8FFF4, Maths.SmoothRamp(0.3f, 0.8f, Noise.Solid(new(sin * 1.6f + 4, cos * 1.6f + 4, 0.5f))));
    }
}
