namespace Murrel.Game.Rocket;

/// <summary>An enemy that also pulls the rocket in or blows it away.</summary>
public sealed class GravityEnemy : BasicEnemy
{
    /// <summary>+1 pulls and -1 pushes.</summary>
    public float forceDirection { get; init; }

    /// <summary>Multiplied by the frame time.</summary>
    public float attractForce { get; init; }

    public float attractRange { get; init; }

    public override void OnEffect()
    {
        if (!player.Exists())
            return;

        var toHere = Object.Position - player.Position;
        if (toHere.Length() <= attractRange)
            player.Require<RigidBody>().AddForce(toHere.Normalized * attractForce * Time.Delta * forceDirection);
    }
}
