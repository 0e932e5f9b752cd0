namespace Murrel.Content.Home;

/// <summary>The things that stand in a home, written down once and put up at each visit. The pet is at the origin, seen from -z.</summary>
public sealed class Scenery(Func<Vector2, float> heightAt)
{
    private const float CloseWithin = 6.5f;
    private const float FarBeyond = 9;
    private const float ShadowsWithin = 5.5f;
    private const float SmallestCaster = 0.5f;
    private const int TriesForEach = 20;

    private readonly List<Placed> placed = [];
    private readonly Rng rng = new(11);

    /// <summary>Spots where nothing is scattered: the pet's stage, paths and water.</summary>
    public Func<Vector2, bool> IsBare { get; init; } = _ => false;

    public IEnumerable<Asset> Assets => placed.Select(thing => thing.Prop).Distinct();

    public Scenery Put(Prop prop, float x, float z, float scale = 1, float yaw = 0, float lift = 0, Color? tint = null)
    {
        placed.Add(new(prop, new(x, heightAt(new(x, z)) + lift, z), scale, yaw, tint ?? Color.White));
        return this;
    }

    /// <summary>Strews copies over the ground between two corners, each turned, sized and shaded a little differently.</summary>
    public Scenery Scatter(Prop prop, int count, Vector2 from, Vector2 to, float smallest, float largest) =>
        Scatter([prop], count, from, to, smallest, largest);

    public Scenery Scatter(IReadOnlyList<Prop> props, int count, Vector2 from, Vector2 to, float smallest, float largest)
    {
        var spots = Enumerable.Range(0, count * TriesForEach).Select(_ => new Vector2(rng.Range(from.X, to.X), rng.Range(from.Y, to.Y)));
        foreach (var (index, spot) in spots.Where(spot => !IsBare(spot)).Take(count).Index())
        {
            var shade = new Color(rng.Range(0.86f, 1), rng.Range(0.93f, 1), rng.Range(0.86f, 1));
            Put(props[index % props.Count], spot.X, spot.Y, rng.Range(smallest, largest), rng.Spread(70), tint: shade);
        }

        return this;
    }

    public SceneObject Build()
    {
        var scenery = new SceneObject("Scenery");
        foreach (var (prop, position, scale, yaw, tint) in placed)
        {
            var (distance, size) = (position.Length(), prop.Mesh.Bounds.Size.Y * scale);
            var renderer = scenery.AddChild(prop.At(position, scale, yaw, DetailAt(distance, size))).Require<MeshRenderer>();
            renderer.Tint = tint;
            renderer.CastsShadows = distance < ShadowsWithin && size > SmallestCaster;
            renderer.ShadowMesh = prop.FarMesh;
            renderer.ReceivesShadows = distance < FarBeyond;
        }

        return scenery;
    }

    // By how large a thing stands in the picture, whose camera is about four metres behind the origin.
    private static PropDetail DetailAt(float distance, float size) => (size / (distance + 4)) switch
    {
        > 0.75f when distance < CloseWithin => PropDetail.Close,
        < 0.05f => PropDetail.Far,
        < 0.2f when distance > FarBeyond => PropDetail.Far,
        _ => PropDetail.Usual,
    };

    private sealed record Placed(Prop Prop, Vector3 Position, float Scale, float Yaw, Color Tint);
}
