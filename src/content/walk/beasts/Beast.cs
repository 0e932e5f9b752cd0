namespace Murrel.Content.Walk;

/// <summary>
/// A kind of creature in a walk world: how it looks and sounds, how fast it is and, unless it is peaceful, how it fights.
/// </summary>
/// <param name="Height">Metres to the top of its skull.</param>
/// <param name="Girth">The radius of its body, in metres.</param>
/// <param name="RunSpeed">Metres a second; the player makes nine.</param>
public sealed record Beast(BodyPlan Plan, float Height, float Girth, float RunSpeed, Voice Voice) : IShared
{
    private const float RoughFrom = 30;

    public string Name => Plan.Name;

    public Fighting? Fights { get; init; }

    public float WalkSpeed => RunSpeed * 0.3f;

    public DinoKit Kit => new(Plan, DinoDetail.World, Height) { FarFrom = RoughFrom + 3 * Height };

    public IEnumerable<Asset> Assets =>
    [
        .. Kit.Assets,
        BeastGraph.Of[this],
        .. (Fights == null ? [Cry.Yelp, Cry.Hello] : (Cry[])[Cry.Roar, Cry.Snarl, Cry.Ouch, Cry.DeathSigh]).Select(cry => Voice[cry]),
    ];
}
