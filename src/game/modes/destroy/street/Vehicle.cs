/*
 * Tracks a car's health from the first hit to the wreck. Damage filters contacts, subtracts
 * health, adds a VehicleDamageEffect once health is low and calls Kill when none is left. The
 * effect watches health each frame and, once on fire, calls Damage itself, so a burning car can
 * destroy itself without further hits. Kill silences the car, throws its parts, sets off the
 * explosion and leaves the body to physics.
 */
namespace Murrel.Game.Destroy;

/// <summary>A car, which smokes, burns and at last blows up, damaging what is around it.</summary>
public sealed class Vehicle : Component
{
    private const float SecondsBetweenShoves = 1;
    private const float SmokingHealth = 40;
    private const float ExplosionVolume = 0.6f;

    private float damageTime;
    private RigidBody rigidBodySet = null!;

    public int score { get; init; }
    /// <summary>
    /// Starts at 0 unless set, and then the first hit that lands destroys the car.
    /// </summary>
    public float health { get; set; }

    /// <summary>Seconds for which the wreck stays; 0 leaves it for good.</summary>
    public float lifeTime { get; init; }
    public bool destroyed { get; private set; }

    /// <summary>With "Smoke" after it, the name of the object from which smoke and fire rise.</summary>
    public string prefab { get; init; } = "None";

    /// <summary>It has begun to smoke.</summary>
    public bool damageEffect { get; internal set; }
    public VehicleDamageEffect? vehicleDamageEffect { get; private set; }
    public AudioSource? fireAudio { get; init; }
    public AudioClip? ExplosionClip { get; init; }
    public AudioClip? HitClip { get; init; }
    public SceneObject vehicle => Object;
    public SceneObject boundsObject => Object;
    public SceneObject? spawner { get; private set; }
    public List<string> spawners { get; } = [];
    public List<string> pickUps { get; } = [];

    public void Damage(ProjectileData pd)
    {
        if (destroyed || !pd.Lands(ref damageTime, SecondsBetweenShoves))
            return;

        if (pd.prefab == ProjectileData.Player)
            AudioManager.PlayOnce(HitClip);
        health -= pd.damage;
        Object.AnnounceHit(pd);
        // Initialize sets damageEffect, so the effect is added once. A blow of 30 that takes
        // health from 60 to 30 starts the smoke; one that kills outright adds the effect and Kill
        // removes it again.
        if (health <= SmokingHealth && !damageEffect)
            AddDamageEffect();
        if (health <= 0)
            Kill(pd);
    }

    public void AddDamageEffect()
    {
        vehicleDamageEffect = Object.Add<VehicleDamageEffect>();
        // Must follow the Add at once, because the effect's frame step reads the vehicle that is
        // handed over here.
        vehicleDamageEffect.Initialize(this);
    }

    public void Kill(ProjectileData pd)
    {
        // Set before the parts fly and the blast goes off, so that Damage turns away whatever
        // reaches the car meanwhile.
        destroyed = true;
        SetAudioSourcesInChildren(false);
        vehicleDamageEffect.OrNull()?.Destroy();

        // One surface serves both the parts and the body, with the default standing in if the
        // material fails to load.
        var surface = Loader.LoadPhysicMaterial("ObjectPhysics_Material") ?? PhysicsMaterial.Default;
        ThrowParts(pd.strength, surface);
        Explode();

        Object.Get<Collider>()?.Material = surface;
        rigidBodySet.UseGravity = true;
        rigidBodySet.ImpactForce(Vector3.Up, pd.strength);
        if (lifeTime > 0)
            Object.Destroy(lifeTime);
        Object.AnnounceWreck();
    }

    public void SetAudioSourcesInChildren(bool state) => Object.SetAudioSourcesInChildren(state);

    /// <summary>
    /// Kill uses the rigid body without a null test, so this has to run before the car can be
    /// destroyed.
    /// </summary>
    protected override void OnStart() => (spawner, rigidBodySet) = (Object.FindChild("Spawners"), Object.Require<RigidBody>());

    private void ThrowParts(float strength, PhysicsMaterial surface)
    {
        var soot = Loader.LoadMaterial("Effects/Debris_Material");
        foreach (var part in Object.UnparentChildren(onlyMeshes: true))
        {
            // Under the debris holder the parts outlast the car, whose own object may go after
            // lifeTime.
            part.SetParent(DestructibleManager.debrisHolder);
            part.Require<MeshRenderer>().Material = soot;
            Wreckage.Throw(part, Object, strength, Wreckage.Drag, surface);
        }
    }

    private void Explode()
    {
        Loader.LoadEffect("ExplosionDeluxe", Object.Position, aDelete: true);
        AudioManager.PlayOnce(ExplosionClip, ExplosionVolume);
        AreaDamageManager.AddAreaDamage("Small", Object.Position);
    }
}
