namespace Murrel.Game.Destroy;

/// <summary>The smoke of a damaged vehicle, and the fire that then burns it down.</summary>
public sealed class VehicleDamageEffect : Component
{
    private const string Smoke = "Smoke";
    private const string Fire = "Fire";
    private const float BurningHealth = 20;
    private const float SecondsBetweenBurns = 1;
    private const float SmokeLingers = 2.5f;

    private Vehicle vehicle = null!;
    private float damageTimer = SecondsBetweenBurns;

    /// <summary>Where the smoke and the fire rise from.</summary>
    public SceneObject referenceObject { get; private set; } = null!;
    public SceneObject? smoke { get; private set; }
    public SceneObject? fire { get; private set; }
    public bool onFire { get; private set; }
    public float damagePerSecondWhenOnFire { get; init; } = 1;

    /// <summary>Depth first, from the last child to the first.</summary>
    public static SceneObject? FindChild(SceneObject parent, string name)
    {
        for (var i = parent.Children.Count - 1; i >= 0 && name != ""; i--)
        {
            var child = parent.Children[i];
            if ((child.Name == name ? child : FindChild(child, name)) is { } found)
                return found;
        }

        return null;
    }

    public void Initialize(Vehicle damaged)
    {
        vehicle = damaged;
        vehicle.damageEffect = true;
        referenceObject = FindChild(vehicle.vehicle, vehicle.prefab + Smoke) ?? vehicle.vehicle;
        AddSmokeOrFire(Smoke);
    }

    public void AddSmokeOrFire(string kind)
    {
        if (kind == Smoke)
        {
            smoke = Attach("Effects/VehicleSmoke_prefab");
        }
        else if (kind == Fire)
        {
            (fire, onFire) = (Attach("Effects/VehicleFire_prefab"), true);
            vehicle.fireAudio?.Play();
        }
    }

    /// <summary>Puts the fire out and lets the smoke clear.</summary>
    public void Destroy()
    {
        smoke?.StopInChildren();
        smoke?.Destroy(SmokeLingers);
        fire?.Destroy();
        vehicle.fireAudio?.Stop();

        // At once: a last frame step would set the wreck alight again.
        DestroyNow();
    }

    protected override void OnFrame()
    {
        if (vehicle.health <= BurningHealth && !onFire)
            AddSmokeOrFire(Fire);
        if (onFire)
            Burn();
    }

    private void Burn()
    {
        damageTimer -= Time.Delta;
        if (damageTimer > 0)
            return;

        damageTimer = SecondsBetweenBurns;
        vehicle.Damage(new() { damage = damagePerSecondWhenOnFire });
    }

    private SceneObject? Attach(string path)
    {
        var effect = Loader.LoadGameObject(path);
        effect?.ResetToParent(referenceObject);
        return effect;
    }
}
