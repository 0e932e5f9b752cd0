namespace Murrel.Content.Destroy;

/// <summary>A part of something that has burst. The rules throw it mostly upward; this fans it out and carries it on ahead.</summary>
internal sealed class FlyingPart : Vanishing
{
    private const float Fan = 6;
    private const float CarriedShare = 0.9f;
    private const float CarriedRange = 7;

    public FlyingPart() => GoneAfter = 4.2f;

    protected override void OnEnable()
    {
        var dinosaur = Stomper.Current;
        var isKicked = Vector3.Distance(dinosaur.Object.Position.Flat, Object.Position.Flat) < CarriedRange;
        var carried = isKicked ? dinosaur.Move.MoveVec.Flat * CarriedShare : default;
        Object.Require<RigidBody>().Velocity = carried + Vector3.FromHeading(Rng.Rules.Spread(180)) * Fan;
    }
}
