using Murrel.Game.Rocket;

namespace Murrel.Rig;

/// <summary>Flies the rocket by tapping, as a player does: it looks at what is near and thinks two taps ahead.</summary>
public sealed class RocketPilot(Play game)
{
    private const int StepsPerTap = 6, TapsAhead = 4;
    private const float Sight = 8, TapDistance = 3.5f;
    private const float Clearance = 0.55f, Comfort = 1.05f;

    /// <summary>Degrees from straight up; null is no tap.</summary>
    private static readonly float?[] Choices = [0, null, -25, 25, -55, 55, -90, 90];

    private readonly List<Collider> near = [];
    private readonly List<(Vector2 Place, Vector2 Motion)> dangers = [];
    private readonly List<(Vector2 Place, float Worth)> prizes = [];
    private readonly Rng hand = new(3);
    private readonly ShipController ship = Scene.Find<ShipController>()!;

    public float SecondsPerTap { get; init; } = 0.3f;

    /// <summary>The degrees by which a tap may miss its aim.</summary>
    public float Clumsiness { get; init; }

    private bool IsFlying => ship.IsIn(Flight.Playing) || ship.IsIn(Flight.Waiting);

    /// <summary>Until that height, or until the flight is stopped.</summary>
    public void FlyTo(float metres)
    {
        while (IsFlying && ship.currentHeight < metres)
        {
            var frames = Maths.RoundToInt(SecondsPerTap * Time.FramesPerSecond);
            if (Choose() is { } heading)
                Tap(heading + hand.Spread(Clumsiness)).Frames(frames - 2);
            else
                game.Frames(frames);
        }
    }

    /// <summary>Flies at the nearest obstacle until it has hit one.</summary>
    public void Crash()
    {
        while (IsFlying)
        {
            Look();
            var here = ship.Object.Position.XY;
            var way = dangers.Select(danger => danger.Place - here).DefaultIfEmpty(Vector2.UnitY).MinBy(gap => gap.Length());
            Tap((way + Vector2.UnitY * 0.3f).AtHeight(0).Heading).Seconds(SecondsPerTap);
        }
    }

    private Play Tap(float heading) => game.TapWorld(ship.Object.Position + new Vector3(Vector3.FromHeading(heading).XZ * TapDistance, 0));

    private float? Choose()
    {
        Look();
        var (best, bestWorth) = (Choices[0], float.MinValue);
        foreach (var first in Choices)
        {
            foreach (var second in Choices)
            {
                if (Imagine(first, second) is var worth && worth > bestWorth)
                    (best, bestWorth) = (first, worth);
            }
        }

        return ship.IsIn(Flight.Waiting) ? 0 : best;
    }

    private void Look()
    {
        dangers.Clear();
        prizes.Clear();
        Physics.OverlapSphere(ship.Object.Position + Vector3.Up * 2, Sight, near);
        foreach (var collider in near)
        {
            var thing = collider.Object;
            if (thing.Get<GasPowerUp>() != null)
                prizes.Add((thing.Position.XY, 40 * (1 - ship.currentGas / ship.totalGas)));
            else if (thing.Get<PowerUp>() != null)
                prizes.Add((thing.Position.XY, 2));
            else if (collider is SphereCollider)
                dangers.Add((thing.Position.XY, thing.Get<BasicEnemy>()?.Motion.XY ?? default));
        }
    }

    // After the two taps it goes on with the second, every other time.
    private float Imagine(float? first, float? second)
    {
        var body = ship.Object.Require<RigidBody>();
        var engine = Thruster.OfLevel(ship.thrust) ?? new(1, body.Drag, Vector3.One);
        var (place, velocity, step) = (ship.Object.Position.XY, body.Velocity.XY, SecondsPerTap / StepsPerTap);
        var worth = 0f;
        for (var i = 0; i < TapsAhead * StepsPerTap; i++)
        {
            if (i % StepsPerTap == 0 && (i / StepsPerTap) switch { 0 => first, 2 => null, _ => second } is { } heading)
            {
                var push = ship.jumpForce * engine.Force * Time.PhysicsStepLength;
                velocity = velocity * engine.KeptVelocity.XY + Vector3.FromHeading(heading).XZ * push;
                worth -= 0.8f;
            }

            var fall = ship.gravityForce * Time.PhysicsStepLength * Time.FramesPerSecond;
            velocity = ((velocity - Vector2.UnitY * fall * step) * (1 - engine.Drag * step)).ClampedTo(ship.maxVelocity);
            place += velocity * step;
            worth += WorthOf(place, (i + 1) * step) / TapsAhead / StepsPerTap;
        }

        return worth + 1.5f * place.Y - 0.25f * MathF.Abs(place.X);
    }

    private float WorthOf(Vector2 place, float seconds)
    {
        var worth = 0f;
        foreach (var (danger, motion) in dangers)
        {
            // The rocket is taller than wide.
            var gap = Vector2.Abs(danger + motion * seconds - place);
            var distance = (gap with { Y = MathF.Max(0, gap.Y - 0.4f) }).Length();
            worth -= (distance < Clearance ? 300 : 60 * Maths.InverseLerp(Comfort, Clearance, distance)) / (seconds + 0.2f);
        }

        foreach (var (prize, value) in prizes)
            worth += value * 2 / (1 + Vector2.Distance(prize, place));
        return worth;
    }
}
