/*
 * Checks how much damage and push reach an entity, and by which way, when damage is sent to a
 * target or spread round a point. The tests build spheres of radius 0.5 with Solid, call one of
 * the SendDamage overloads and compare durability and impact force. A plain component with a
 * method of the same name as the entity's stands in for objects that can only be reached by
 * message.
 */
namespace Murrel.Creatures.Tests;

public class DamageTests
{
    /// <summary>
    /// Listener.ApplyDamage must keep this name as well, since messages find their receiver by it.
    /// </summary>
    private const string Method = nameof(VYNWorldEntity.ApplyDamage);

    private static readonly Vector3 Centre = new(0, 50, 0);

    /// <summary>
    /// Damage and push fall off linearly to nothing at the radius. At distance 5 of 10, 80 becomes
    /// 40 and a force of 10 becomes 5; at distance 0 the full 80 arrives.
    /// </summary>
    [Fact]
    public void An_explosion_weakens_with_distance_and_passes_from_a_body_part_to_its_root()
    {
        using var game = Play.Stage();
        var bomb = Solid("Bomb", 0);
        // The rim sphere reaches in to 9.7 and so touches the blast, but its centre at 10.2 lies
        // beyond the radius, so it loses nothing.
        var (near, half, rim) = (Solid("Near", 0), Solid("Half", 5), Solid("Rim", 10.2f));
        var rex = Place<VYNCreatureEntity>("Rex", Centre + new Vector3(0, 0, 20), entity => entity.Status.DamageTransferMultiplier = 0.5f);
        // The tail ends up 20 - 15 = 5 units from the centre. Its 40 is multiplied by its own 3
        // and by the root's 0.5, so the root loses 60 and the tail itself nothing.
        var tail = rex.Object.AddChild("Tail", new(0, 0, -15)).With(new SphereCollider()).Add<VYNCreatureEntity>();
        tail.Status.DamageTransferMultiplier = 3;
        var crate = Scene.Add("Crate", Centre + new Vector3(-4, 0, 0)).With(new BoxCollider()).Add(new RigidBody { UseGravity = false });

        // With null as target the damage goes to whatever lies in the radius, except the sender,
        // which stands at the centre and keeps its 100.
        VYNWorldEntity.SendDamage(bomb.Object, null, DamageTransferType.Direct, 80, Method, Centre, DamageForceType.None, 10, radius: 10);

        Assert.Equal([100, 20, 60, 100, 40, 100], Array.ConvertAll([bomb, near, half, rim, rex, tail], entity => entity.Durability));
        AssertNear(new(5, 0, 0), half.ImpactForce);
        AssertNear(new(0, 0, 5), rex.ImpactForce);
        // A pause brings frames with no elapsed time; a velocity divided by that time would no
        // longer be finite.
        game.Frames(5).Pause().Frames(5);
        Assert.True(crate.Velocity.X < 0);
        Assert.True(half.Velocity.IsFinite() && half.Velocity.X > 0);
    }

    /// <summary>
    /// The second sphere encloses the centre, as 0.3 is less than its radius of 0.5, yet it is
    /// spared because its own position is off the spot. The first takes the full 30, without a
    /// division by the zero radius.
    /// </summary>
    [Fact]
    public void An_explosion_without_a_radius_hurts_only_what_stands_on_its_very_spot()
    {
        using var game = Play.Stage();
        var (onTheSpot, touching) = (Solid("OnTheSpot", 0), Solid("Touching", 0.3f));

        VYNWorldEntity.SendDamage(Scene.Add("Bomb"), null, DamageTransferType.Direct, 30, Method, Centre, DamageForceType.Explosion, 5, 0);

        Assert.Equal((70f, 100f), (onTheSpot.Durability, touching.Durability));
    }

    /// <summary>
    /// The entity can be hurt directly and by message, so DirectAndMessage hits it twice for 20,
    /// while DirectOrMessage hits it once. The listener is no entity and only a message reaches it.
    /// A value outside the enum hurts nobody.
    /// </summary>
    [Theory]
    [InlineData(DamageTransferType.Direct, 10, 0)]
    [InlineData(DamageTransferType.Message, 10, 10)]
    [InlineData(DamageTransferType.DirectOrMessage, 10, 10)]
    [InlineData(DamageTransferType.DirectAndMessage, 20, 10)]
    [InlineData((DamageTransferType)7, 0, 0)]
    public void The_transfer_type_decides_who_is_hurt(DamageTransferType transfer, float toEntity, float toListener)
    {
        using var game = Play.Stage();
        var (biter, entity, fence) = (Scene.Add("Biter"), Solid("Prey", 0), Scene.Add("Fence").Add<Listener>());

        // The plank has no receiver of its own; the message has to climb to the fence above it.
        foreach (var target in (SceneObject[])[entity.Object, fence.Object.AddChild("Plank")])
            VYNWorldEntity.SendDamage(biter, target, transfer, 10, Method, DamageForceType.None, 0, 0);

        Assert.Equal((toEntity, toListener), (100 - entity.Durability, fence.Taken));
    }

    [Fact]
    public void The_hook_can_take_over_and_is_told_where_the_senders_ray_hit()
    {
        using var game = Play.Stage();
        var (gun, prey) = (Scene.Add("Gun", Centre + Vector3.Back * 9), Solid("Prey", 0));
        List<Vector3> points = [];
        // Returning true tells the sender that the damage is dealt with: durability stays at 100,
        // but the push of 4 is still applied.
        EntityDamageConverter.HandleDamage = (_, _, _, _, _, point, _, _) =>
        {
            points.Add(point);
            return true;
        };

        VYNWorldEntity.SendDamage(gun, prey.Object, DamageTransferType.DirectOrMessage, 10, Method, DamageForceType.Direction, 4, 0);

        // The gun stands 9 units behind the prey, so its ray meets the sphere half a unit before
        // the centre.
        AssertNear(Centre + Vector3.Back * 0.5f, Assert.Single(points));
        AssertNear(new(0, 0, 4), prey.ImpactForce);
        Assert.Equal(100, prey.Durability);
    }

    private static VYNCreatureEntity Solid(string name, float x)
    {
        var entity = Place<VYNCreatureEntity>(name, Centre + Vector3.Right * x);
        entity.Object.Add(new SphereCollider { Radius = 0.5f });
        return entity;
    }

    private sealed class Listener : Component
    {
        public float Taken;

        public void ApplyDamage(float damage) => Taken += damage;
    }
}
