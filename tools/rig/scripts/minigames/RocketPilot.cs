/*
 * Steers the rocket by playing through short plans and tapping the first step of the best one.
 * Each round of FlyTo calls Choose, which has Look gather what is near and NoteProgress start a
 * detour after a stall. Imagine then plays each plan into the shared path, which Risk and Winnings
 * score. The lists and the path are overwritten in place, so Look must run before Imagine, and
 * Imagine must fill the path before it is scored. Crash needs only Look and the dangers it finds.
 */
using Murrel.Game.Rocket;

namespace Murrel.Rig;

/// <summary>Flies the rocket by tapping, as a player does: it looks at what is near and thinks three taps ahead.</summary>
public sealed class RocketPilot(Play game)
{
    /// <summary>
    /// Three taps and a last interval without one make 4 × 6 = 24 points. The third tap tries only
    /// the first 4 entries of Choices, so a decision weighs 8 × 8 × 4 = 256 plans.
    /// </summary>
    private const int StepsPerTap = 6, TapsAhead = 4, LastChoices = 4;
    private const float Sight = 7, TapDistance = 3.5f;
    private const float Clearance = 0.66f, Comfort = 1.1f;
    private const float CruisingSpeed = 3, CatchDistance = 0.7f;
    private const float StallMetres = 0.2f, StallSeconds = 2.5f, DetourSeconds = 1.5f;

    /// <summary>Degrees from straight up; null is no tap.</summary>
    private static readonly float?[] Choices = [0, null, -55, 55, -25, 25, -90, 90];

    private readonly List<Collider> near = [];
    private readonly List<(Vector2 Place, Vector2 Motion, float Turn)> dangers = [];
    private readonly List<(Vector2 Place, float Worth)> prizes = [];
    private readonly List<GravityEnemy> fields = [];
    private readonly Vector2[] path = new Vector2[TapsAhead * StepsPerTap];
    private readonly Rng hand = new(3);
    private readonly ShipController ship = Scene.Find<ShipController>()!;
    private (float Height, float At) progress = (0, Time.Now);
    private Vector2 detour;
    private float detourEnds;

    /// <summary>
    /// Also the length of a planned interval: 0.3 seconds gives steps of 0.05 and a view 1.2
    /// seconds ahead.
    /// </summary>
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
            // The tap is reckoned as two frames, so that a round lasts as long with a tap as
            // without.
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
        NoteProgress();
        var (best, bestWorth) = (Choices[0], float.MinValue);
        foreach (var first in Choices)
        {
            foreach (var second in Choices)
            {
                foreach (var third in Choices.AsSpan(..LastChoices))
                {
                    if (Imagine(first, second, third) is var worth && worth > bestWorth)
                        (best, bestWorth) = (first, worth);
                }
            }
        }

        // Only the plan's first tap is used, as the next round plans afresh. A waiting ship gets a
        // tap straight up, whatever the plan says.
        return ship.IsIn(Flight.Waiting) ? 0 : best;
    }

    // Under a roof of obstacles no short plan leads up, so it backs off to one side for a while.
    private void NoteProgress()
    {
        if (ship.currentHeight > progress.Height + StallMetres)
            progress = (ship.currentHeight, Time.Now);
        if (Time.Now < progress.At + StallSeconds)
            return;

        // The stall clock restarts at the detour's end, so without a new climb the next detour
        // comes 1.5 + 2.5 = 4 seconds from now.
        progress.At = detourEnds = Time.Now + DetourSeconds;
        detour = ship.Object.Position.XY + new Vector2(hand.Chance(0.5f) ? 4 : -4, -1);
    }

    private void Look()
    {
        dangers.Clear();
        prizes.Clear();
        fields.Clear();
        // The sphere's middle is 2 above the ship, so it reaches 9 up but only 5 down.
        Physics.OverlapSphere(ship.Object.Position + Vector3.Up * 2, Sight, near);
        foreach (var collider in near)
        {
            var thing = collider.Object;
            if (thing.Get<GravityEnemy>() is { } field)
                fields.Add(field);
            // Gas is worth nothing with a full tank, 20 with half and 40 with an empty one,
            // against 1.2 for another power-up.
            if (thing.Get<GasPowerUp>() != null)
                prizes.Add((thing.Position.XY, 40 * (1 - ship.currentGas / ship.totalGas)));
            else if (thing.Get<PowerUp>() != null)
                prizes.Add((thing.Position.XY, 1.2f));
            else if (thing.Get<BasicEnemy>() is { } enemy)
                dangers.Add((thing.Position.XY, enemy.Motion.XY, enemy.timer));
            else if (collider is SphereCollider)
                dangers.Add((thing.Position.XY, default, 0));
        }
    }

    private float Imagine(float? first, float? second, float? third)
    {
        var body = ship.Object.Require<RigidBody>();
        var engine = Thruster.OfLevel(ship.thrust) ?? new(1, body.Drag, Vector3.One);
        var (place, velocity, step) = (ship.Object.Position.XY, body.Velocity.XY, SecondsPerTap / StepsPerTap);
        var push = ship.jumpForce * engine.Force * Time.PhysicsStepLength;
        var fall = ship.gravityForce * Time.PhysicsStepLength * Time.FramesPerSecond;
        var taps = (first is null ? 0 : 1) + (second is null ? 0 : 1) + (third is null ? 0 : 1);
        for (var i = 0; i < path.Length; i++)
        {
            if (i % StepsPerTap == 0 && (i / StepsPerTap) switch { 0 => first, 1 => second, 2 => third, _ => null } is { } heading)
                velocity = velocity * engine.KeptVelocity.XY + Vector3.FromHeading(heading).XZ * push;
            // The velocity is changed, slowed and capped before the move, so path[i] is the place
            // after i + 1 steps, which is the time that Risk reckons with.
            velocity = ((velocity + (PullAt(place) - Vector2.UnitY * fall) * step) * (1 - engine.Drag * step)).ClampedTo(ship.maxVelocity);
            path[i] = place += velocity * step;
        }

        var haste = MathF.Max(0, velocity.Length() - CruisingSpeed);
        // On a detour, nearness to its end replaces height and prizes, while haste, taps and risk
        // still count. Otherwise a unit of height earns 2, and straying sideways costs by the
        // square: 5 from the middle costs 2, as much as one unit of height.
        var gain = Time.Now < detourEnds ? -3 * Vector2.Distance(place, detour) : 2 * place.Y - 0.08f * place.X * place.X + Winnings();
        return gain - 4 * haste - 0.6f * taps - Risk(step);
    }

    private Vector2 PullAt(Vector2 place)
    {
        var pull = Vector2.Zero;
        foreach (var field in fields)
        {
            // The gap points towards the field, so a negative forceDirection pushes the rocket
            // away.
            if (field.Object.Position.XY - place is var gap && gap.Length() <= field.attractRange)
                pull += gap.Normalized * field.attractForce * field.forceDirection * Time.PhysicsStepLength;
        }

        return pull;
    }

    private float Risk(float step)
    {
        var risk = 0f;
        foreach (var (danger, motion, turn) in dangers)
        {
            var worst = 0f;
            for (var i = 0; i < path.Length; i++)
            {
                // The rocket is taller than wide.
                var seconds = (i + 1) * step;
                // An enemy moves on until its turn and then back: with 0.4 seconds to the turn, at
                // 0.6 it is where it was at 0.2.
                var gap = Vector2.Abs(danger + motion * MathF.Min(seconds, 2 * turn - seconds) - path[i]);
                var distance = (gap with { Y = MathF.Max(0, gap.Y - 0.35f) }).Length();
                // The sooner, the worse: a hit at 0.05 seconds costs 70 / 0.1025, about 683, and
                // one at 1 second about 64.
                if (distance < Comfort)
                    worst = MathF.Max(worst, (distance < Clearance ? 70 : 8 * (Comfort - distance)) / (seconds * seconds + 0.1f));
            }

            risk += worst;
        }

        return risk;
    }

    private float Winnings()
    {
        var winnings = 0f;
        foreach (var (prize, worth) in prizes)
        {
            // A catch counts for more the sooner it comes, or it would be put off for ever.
            var share = 0f;
            for (var i = 0; i < path.Length; i++)
            {
                // A catch gives a share between 1.5 and about 1.02, and a mere approach less than
                // 0.6, so coming close does not beat catching: 3.5 away gives 0.3.
                var distance = Vector2.Distance(prize, path[i]);
                var caught = distance < CatchDistance ? 1.5f - 0.5f * i / path.Length : 0;
                share = MathF.Max(share, MathF.Max(caught, 0.6f * Maths.InverseLerp(Sight, 0, distance)));
            }

            winnings += worth * share;
        }

        return winnings;
    }
}
