namespace Murrel.Game.Destroy;

/// <summary>What broken things have in common: their parts fly, and their looks hear of it.</summary>
internal static class Wreckage
{
    public const float Drag = 0.9f;
    public const float AngularDrag = 0.6f;

    private const float Density = 2.75f;
    private const float ShortestStay = 5;
    private const float LongestStay = 6;

    public static void AnnounceHit(this SceneObject victim, ProjectileData hit) =>
        victim.Notify<IDamageListener, ProjectileData>(hit, static (listener, hit) => listener.OnHit(hit));

    public static void AnnounceWreck(this SceneObject victim) =>
        victim.Notify<IDamageListener, SceneObject>(victim, static (listener, _) => listener.OnWrecked());

    /// <summary>Throws a detached part away from the whole, for a few seconds. A part may lie switched off until now.</summary>
    public static void Throw(SceneObject part, SceneObject whole, float strength, float drag, PhysicsMaterial? surface = null)
    {
        part.SetActive(true);
        var body = part.GetOrAdd<RigidBody>();
        if (part.Get<Collider>() is null)
        {
            var box = part.Add(BoxCollider.Around(part.Require<MeshRenderer>().Mesh?.Bounds ?? default));
            box.Material = surface ?? box.Material;
            body.SetDensity(Density);
        }

        (body.Drag, body.AngularDrag) = (drag, AngularDrag);
        body.ImpactForce((part.Position - whole.Position).Normalized, strength);
        if (part != whole)
            part.Destroy(Rng.Rules.Range(ShortestStay, LongestStay));
    }
}
