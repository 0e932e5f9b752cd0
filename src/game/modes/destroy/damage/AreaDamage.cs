/*
 * Gathers the colliders within the current radius each frame, strikes the objects not struck
 * before, then ages the explosion, so that it widens and weakens until its damage runs out and the
 * object is destroyed. Initialize has to run before the first frame, since OnFrame reads the data
 * that it sets. Strike refills the same projectile and hit data for each victim and passes them to
 * AreaDamageManager, which finds the component that takes the damage.
 */
namespace Murrel.Game.Destroy;

/// <summary>A short-lived, growing sphere that pushes and damages each thing it reaches, once.</summary>
public sealed class AreaDamage : Component
{
    private const float HumanDamage = 110;
    private const float PushPerStrength = 8;

    /// <summary>The push comes from this far under the explosion, and so lifts things.</summary>
    private const float PushDepth = 7;

    private static readonly LayerMask layerMask = LayerMask.Of(16, 17, 18, 19);
    private static readonly Color Glow = Color.Hex(0xFFBE00);

    private readonly HashSet<SceneObject> damagedList = [];
    private readonly List<Collider> reached = [];
    private ProjectileData projectileData;
    private HitData hitData = null!;
    private SceneObject? sphere;
    private Material? sphereMaterial;

    public AreaDamageData areaDamageData { get; private set; } = null!;

    public void Initialize(AreaDamageData data, SceneObject? sender = null)
    {
        (areaDamageData, hitData) = (data, new());
        damagedList.Clear();
        projectileData = new() { startPosition = data.position, direction = Vector3.Up, sender = sender, strength = data.strength };
        Object.Position = data.position;
        if (!AreaDamageManager.areaDamageDebug)
            return;

        sphereMaterial = Loader.LoadMaterial("Effects/AreaDamageDebug_Material")?.Copy();
        sphere = Primitives.Create(PrimitiveShape.Sphere, sphereMaterial);
        sphere.ResetToParent(Object);
    }

    protected override void OnFrame()
    {
        // Tested before any strike, so an explosion whose life has run out never deals zero or
        // negative damage.
        if (areaDamageData.damage <= 0)
        {
            Object.Destroy();
            return;
        }

        Physics.OverlapSphere(Object.Position, areaDamageData.radius, reached, layerMask);
        for (var i = reached.Count - 1; i >= 0; i--)
        {
            // Add returns false for an object already in the set, so neither a second collider nor
            // a later frame strikes it again.
            if (damagedList.Add(reached[i].Object))
                Strike(reached[i].Object);
        }

        sphere?.LocalScale = new(areaDamageData.radius);
        sphereMaterial?.Color = Glow * areaDamageData.lifePercentage;
        // Aging comes last, so the first frame strikes with the full 10 damage at radius 3. After
        // 0.1 of the 0.3 seconds, two thirds of the life are left: damage is about 6.7 and the
        // radius 7.
        areaDamageData.Age(Time.Delta);
    }

    private void Strike(SceneObject victim)
    {
        if (victim.Get<RigidBody>() is { } body)
            Push(body);

        // On the Human layer the damage is the same at any age of the explosion; elsewhere it
        // fades.
        projectileData.damage = Layers.NameOf(victim.Layer) == TownLayers.Human ? HumanDamage : areaDamageData.damage;
        projectileData.lifePercentage = areaDamageData.lifePercentage;
        projectileData.direction = (victim.Position - Object.Position).Normalized;
        hitData.gameObject = victim;
        AreaDamageManager.AreaDamage(projectileData, hitData);
    }

    private void Push(RigidBody body)
    {
        // A body 7 to the side at the explosion's own height is pushed 45 degrees upward.
        var direction = (body.Object.Position - (Object.Position - Vector3.Up * PushDepth)).Normalized;
        // The factor of mass makes light and heavy bodies gain speed alike. At full life a mass of
        // 2 gets 2 * 5 * 8 = 80, and at half life 40.
        var force = body.Mass * areaDamageData.strength * PushPerStrength * areaDamageData.lifePercentage;
        body.AddForce(direction * force);
        body.AddTorque(GameObjectExtensions.TumblingAxis(direction) * force);
    }
}
