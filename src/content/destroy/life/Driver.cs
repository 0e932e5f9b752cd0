using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>Drives a car until it is first hit. It stops for whatever is in its way, and honks at the dinosaur.</summary>
internal sealed class Driver : Roamer, IDamageListener
{
    private const float Speed = 5.5f;
    private const float TurnRate = 110;
    private const float LooksAhead = 6;
    private const float SecondsBetweenHonks = 4;

    private static readonly LayerMask Obstacles = LayerMask.Of(CityLayers.Dinosaur, CityLayers.Vehicles, CityLayers.Props);

    private float nextHonk;

    public void OnHit(ProjectileData hit) => Enabled = false;

    protected override void Roam(Vector3 fromDinosaur)
    {
        if (!Physics.SphereCast(Object.Position + Vector3.Up, 0.8f, Object.Forward, out var ahead, LooksAhead, Obstacles, ignore: Object))
        {
            Go(Circuit.WayFrom(Object.Position, cut: 3), Speed, TurnRate);
        }
        else if (ahead.Object.Layer == CityLayers.Dinosaur && Time.Now > nextHonk)
        {
            nextHonk = Time.Now + SecondsBetweenHonks;
            Audio.Play(Sounds.Honk, 0.5f, Rng.Looks.Range(0.9f, 1.3f));
        }
    }
}
