/*
 * Keeps one emitter per kind of debris and lets the shows fire them at any point through Current.
 * OnCreate registers the component as the scene's singleton and builds the emitters, so neither
 * Current nor the other methods can be used before it has run. As the emitters are shared, their
 * particle limits hold for the town as a whole, not for each building or car.
 */
namespace Murrel.Content.Destroy;

/// <summary>The bits that fly whenever something in town is hit: one emitter of each kind serves the whole scene.</summary>
internal sealed class Fallout : Component
{
    private ParticleEmitter dust = null!, clouds = null!, chips = null!, bricks = null!, leaves = null!;
    private ParticleEmitter stars = null!, coins = null!, drops = null!, soot = null!;

    public static Fallout Current => SceneSingleton<Fallout>.Required;

    public void Dust(Vector3 at, int count) => dust.Emit(count, at + Vector3.Up * 0.3f);

    public void Clouds(Vector3 at, int count) => clouds.Emit(count, at);

    public void Chips(Vector3 at, Color color) => chips.Emit(6, at, color);

    public void Bricks(Vector3 at, int count, Color color) => bricks.Emit(count, at, color);

    public void Leaves(Vector3 at, Color color) => leaves.Emit(12, at, color);

    public void Stars(Vector3 at) => stars.Emit(4, at);

    public void Coins(Vector3 at, int count = 1) => coins.Emit(count, at);

    public void Splash(Vector3 at, int count) => drops.Emit(count, at);

    /// <summary>
    /// The height passed in is dropped, so a car wrecked in mid-air still leaves its soot on the
    /// ground.
    /// </summary>
    public void Scorch(Vector3 at) => soot.Emit(1, at with { Y = 0.14f });

    protected override void OnCreate()
    {
        SceneSingleton<Fallout>.Known = this;
        dust = Keep(CityEffects.Dust(2.2f), most: 50);
        clouds = Keep(CityEffects.Dust(5), most: 50);
        // At six chips a call, the limit of 70 has room for eleven blows at a time.
        chips = Keep(CityEffects.Chips(3), most: 70);
        // Starts as the same recipe as the chips; size and lifetime are replaced at the end of
        // this method.
        bricks = Keep(CityEffects.Chips(4), most: 70);
        leaves = Keep(Effects.Leaves(3.2f), most: 90);
        stars = Keep(Effects.Stars(3.4f), most: 24);
        drops = Keep(CityEffects.Drops(4.5f), most: 120);
        coins = Keep(CityEffects.Coins(), most: 18);
        soot = Keep(CityEffects.Soot(), most: 8);
        (bricks.Size, bricks.Lifetime) = ((0.7f, 1.4f), (0.8f, 1.1f));
    }

    /// <summary>
    /// Sets the limit before the emitter joins this object, and returns what AddEffect gives back,
    /// which is the one to fire later.
    /// </summary>
    private ParticleEmitter Keep(ParticleEmitter emitter, int most)
    {
        emitter.MostParticles = most;
        return Object.AddEffect(emitter);
    }
}
