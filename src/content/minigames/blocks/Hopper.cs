/*
 * Carries the pet through a hop each time BlockManager raises Tapped. OnTap only records the
 * start, the target and a fresh age; OnFrame then works out the whole pose from those fields, and
 * calls Land in the frame where the hop ends. A good block moves home sideways, while a bad one
 * sets thorn, which adds a second, higher arc back to home.
 */
using Murrel.Game.Blocks;

namespace Murrel.Content.Blocks;

/// <summary>The pet, who hops on to each block that is tapped, for better or worse.</summary>
internal sealed class Hopper : Component
{
    private const float Height = 1.75f, Footing = 0.14f;
    private const float HopSeconds = 0.22f, HopHeight = 0.8f;
    private const float BounceSeconds = 0.6f, BounceHeight = 2.4f;
    private const float TowardCamera = 180;

    /// <summary>It hops side-on, since from behind it is only a green lump on a green pad.</summary>
    private const float SideOn = 118;

    /// <summary>Tips it away from the high camera, which would see little but the top of its head.</summary>
    private static readonly Quaternion LeanBack = Rotations.Euler(24, 0, 0);

    /// <summary>A leap that is over before the next tap.</summary>
    private static readonly Reaction Leap = new(
        new Move("Leap", 0.3f).During(0, 0.3f, new() { ArmsUp = 50, Spread = 1, Smile = 1, Jaw = 0.5f, TailLift = 50 }, 0.08f), null, 0);

    private static readonly Reaction Stung = new(Moves.Dizzy, Cry.Yelp, 3);

    private Onlooker pet = null!;
    private ParticleEmitter splash = null!;
    private ParticleEmitter ripple = null!;
    private ParticleEmitter stars = null!;
    private Vector3 from;
    private Vector3 home;
    private Vector3? thorn;
    /// <summary>
    /// Starts as though a hop had long finished, so the first frames neither move the pet nor
    /// trigger Land.
    /// </summary>
    private float age = float.MaxValue;
    private float heading = TowardCamera;
    private float squash;

    public static IEnumerable<Asset> Assets =>
        [.. Onlooker.Assets, .. Onlooker.CriesOf([Stung]), Trinkets.Star, Sounds.Bonk, Sounds.Splash];

    public Onlooker Pet => pet;

    /// <summary>Stands it on the row that has just been passed.</summary>
    public static Hopper AddTo(Stage stage, BlockManager manager)
    {
        // In the manager's frame a row is one unit, so 1.05 is just past the row behind, about
        // 2.57 m once stretched by 2.45.
        var home = manager.Object.ToWorldPoint(Vector3.Down * 1.05f) + Vector3.Up * Footing;
        var hopper = stage.Add(new Hopper { home = home, pet = Onlooker.AddTo(stage, home, Height) });
        manager.Tapped += hopper.OnTap;
        return hopper;
    }

    public void FaceCamera() => heading = TowardCamera;

    protected override void OnStart()
    {
        (splash, ripple) = (Object.AddEffect(Effects.Splash(1.2f)), Object.AddEffect(Effects.Ripple(1.3f)));
        stars = Object.AddEffect(Effects.Stars(1.5f));
        pet.Dino.LooksAt = Camera.Main!.Object;
        pet.React(Reaction.Greeting);
    }

    protected override void OnFrame()
    {
        // Compared before and after the step, so Land runs once a hop even if a long frame jumps
        // past 0.22 s. A tap in mid-air resets age, and that hop's landing is skipped.
        var wasAloft = age < HopSeconds;
        age += Time.Delta;
        if (wasAloft && age >= HopSeconds)
            Land();

        var body = pet.Object;
        body.Position = thorn is not { } point ? Arc(from, home, age / HopSeconds, HopHeight)
            : age < HopSeconds ? Arc(from, point, age / HopSeconds, HopHeight)
            : Arc(point, home, (age - HopSeconds) / BounceSeconds, BounceHeight);
        // The yaw is applied first and the lean second, so it tips away from the camera whichever
        // way it faces.
        body.Rotation = Rotations.Slerp(body.Rotation, LeanBack * Rotations.Yaw(heading), Maths.Damping(18, Time.Delta));
        squash = Maths.Lerp(squash, 0, Maths.Damping(14, Time.Delta));
        body.LocalScale = new(1 + squash / 2, 1 - squash, 1 + squash / 2);
    }

    /// <summary>
    /// The clamp holds the sine at its end value once t passes 1, so the pet rests on the end
    /// point.
    /// </summary>
    private static Vector3 Arc(Vector3 start, Vector3 end, float t, float height) =>
        Maths.Lerp(start, end, t) + Vector3.Up * height * MathF.Sin(Maths.Clamp01(t) * MathF.PI);

    /// <summary>
    /// A sideways gap over 1 picks the side to face; a straight hop keeps the sign of the last
    /// heading. Moving 2 to the left gives -118, and a straight hop after it stays at -118.
    /// </summary>
    private void OnTap(BlockBehavior block)
    {
        (from, age, squash) = (pet.Object.Position, 0, -0.2f);
        var across = block.Object.Position.X;
        heading = MathF.CopySign(SideOn, MathF.Abs(across - from.X) > 1 ? across - from.X : heading);
        pet.React(Leap);
        if (block.canBeBroken)
            home.X = across;
        else
            thorn = block.Object.Position + Vector3.Up * 0.5f;
    }

    /// <summary>
    /// The early return leaves the squash and ripple to good landings; after a sting OnFrame goes
    /// on with the bounce.
    /// </summary>
    private void Land()
    {
        if (thorn is { } point)
        {
            FaceCamera();
            stars.Emit(8, point);
            splash.Emit(22, point);
            pet.React(Stung);
            Audio.Play(Sounds.Bonk);
            Audio.Play(Sounds.Splash, 0.6f);
            Camera.Main!.Object.Shake(0.3f, 0.15f);
            return;
        }

        squash = 0.28f;
        ripple.Emit(1, home with { Y = 0.04f });
        splash.Emit(7, home with { Y = 0 });
    }
}
