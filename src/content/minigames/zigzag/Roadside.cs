namespace Murrel.Content.Zigzag;

/// <summary>Plants a tree well back from a straight piece, on the side to which the road never comes.</summary>
internal sealed class Roadside : Component
{
    private const float Nearest = 4.5f, Farthest = 11;

    protected override void OnStart()
    {
        var side = Object.Forward.Z > 0.5f ? 1 : -1;
        var place = new Vector3(side * Rng.Looks.Range(Nearest, Farthest), Road.GroundLevel, Rng.Looks.Spread(0.8f));
        var tree = Rng.Looks.Pick(Meadow.Trees).At(place, Rng.Looks.Range(0.48f, 0.66f), Rng.Looks.Range(0f, 360f), PropDetail.Far);
        Object.AddChild(tree.With(new ShyTree()));
    }
}
