/*
 * AddTo assembles the player's body: model, voice, collider, rigid body, skin, animator and
 * movement, with this component last. PlayerMove does the moving, and the animator graph answers
 * to its parameters and trigger; this class adds what goes with them, the snarl and wake of a dash
 * and the dust of a footstep. Headbutt, Greet and Celebrate break into the graph by cross-fading
 * straight to a state. OnCreate registers the dinosaur as Current, through which the roamers find
 * it.
 */
using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>The city's dinosaur as it is seen and heard: its gaits, its dust, its roar.</summary>
internal sealed class Stomper : Component
{
    private const float Height = 6.5f;
    private const float Radius = 2.2f;
    private const float Mass = 40;
    /// <summary>
    /// Goes both to PlayerMove and to the running clip, so that the feet keep pace with the ground;
    /// change it here for both.
    /// </summary>
    private const float RunningSpeed = 10;
    private const float DashSeconds = 0.85f;
    private const string Idle = "Idle", Run = "Run", Turn = "Turn", Dash = "Dash", Ram = "Ram", Roar = "Roar", Cheer = "Cheer";

    /// <summary>The share of the headbutt that is skipped, so that it strikes at once.</summary>
    private const float RamWindUp = 0.38f;

    private static readonly Voice Voice = new(0.72f);

    private Dino dino = null!;
    private Animator animator = null!;
    private ParticleEmitter wake = null!;
    private bool wasDashing;

    public static Stomper Current => SceneSingleton<Stomper>.Required;

    public static IEnumerable<Asset> Assets =>
    [
        Kit.Skin(Wardrobe.WornBy(Kit)), .. Kit.ClipsOf(Moves.Idle, Moves.Roar, Moves.Cheer, Moves.Headbutt),
        Voice[Cry.Roar], Voice[Cry.Snarl], Voice[Cry.Cheer], Sounds.Stomp, CitySounds.Dash,
    ];

    public PlayerMove Move { get; private init; } = null!;

    private static DinoKit Kit => Wardrobe.KitOf(DinoDetail.Hero, Height);

    private bool Swims => dino.Plan.Stance == Stance.Swimmer;

    public static Stomper AddTo(Stage stage, Vector3 place, Collider ground)
    {
        var kit = Kit;
        // The skins are on offer before InitSkin joins the body.
        Wardrobe.Offer(stage, kit);
        var dino = kit.Create(Wardrobe.WornBy(kit));
        var body = stage.Add(dino.Object);
        (body.Name, body.Layer, body.Position) = ("Player", CityLayers.Dinosaur, place);
        dino.Voice = body.Add(new AudioSource { Volume = 0.7f });

        // An upright drum under its nose, held at one height and reaching below the street: it neither climbs what it hits nor
        // treads it into the ground. It keeps its friction, so that it stays at a wall that it is pounding.
        var nose = kit.Length + kit.Plan.Tail[^1].Z * kit.Scale;
        // With these numbers the capsule reaches from -2.2 to 6.2, with straight sides from 0 to
        // 4. It would be stuck in the street if the two were not told to ignore each other. Its
        // front touches the nose: a nose at 5 puts the centre at 2.8, while one nearer than the
        // radius leaves it at 0 instead of behind the origin.
        Physics.IgnoreCollision(ground, body.Add(new CapsuleCollider
        {
            Center = new(0, 2, MathF.Max(nose - Radius, 0)),
            Radius = Radius,
            Height = 4 + 2 * Radius,
        }));
        body.Add(new RigidBody { Mass = Mass, Constraints = BodyConstraints.FreezeRotation | BodyConstraints.FreezePositionY });
        body.Add(new InitSkin { SkinRender = dino.Skin });
        var move = new PlayerMove { velocity = RunningSpeed, MoveClip = Sounds.Stomp, DashClip = CitySounds.Dash, DashVolume = 0.3f };
        // The initializer sets dino before the component is added, and OnCreate relies on that
        // when it asks whether the dinosaur swims.
        return body.Add(new Stomper { dino = dino, animator = body.Add(new Animator { Graph = GraphOf(kit) }), Move = body.Add(move) });
    }

    /// <summary>It has struck something that did not give way.</summary>
    public void Headbutt() => animator.CrossFade(Ram, 0.05f, RamWindUp);

    public void Greet() => Perform(Roar, Cry.Roar, delay: 0.45f);

    public void Celebrate() => Perform(Cheer, Cry.Cheer, delay: 0.2f);

    /// <summary>The gaits send this as a foot lands.</summary>
    public void Footstep()
    {
        Move.MoveSoundCall();
        Fallout.Current.Dust(Object.Position, count: 3);
    }

    protected override void OnCreate()
    {
        SceneSingleton<Stomper>.Known = this;
        // No burst and an endless loop: how much it gives off is left to the rate that OnFrame
        // sets.
        wake = Object.AddChild("Wake", Vector3.Up * 0.3f).Add(Swims ? CityEffects.Drops(3) : CityEffects.Dust(3.2f));
        (wake.Burst, wake.Loops) = (0, true);
    }

    protected override void OnFrame()
    {
        // Compares with the last frame, so that a dash snarls once, at its start. The flag must be
        // updated after this test.
        if (Move.IsDash && !wasDashing)
            dino.Voice!.Play(Voice[Cry.Snarl]);
        wasDashing = Move.IsDash;
        wake.RatePerMetre = Swims ? 7 : Move.IsDash ? 1.4f : 0;
    }

    /// <summary>
    /// Idle, Roar and Cheer share a tag, so that moving breaks off any of them. Run gives way to
    /// Turn when both conditions hold, that is with Speed between -0.15 and 0.15; the way back
    /// needs two transitions, because either sign will do. Exit times are shares of a clip: a dash
    /// clip of 1.7 s would be left at 0.85 / 1.7 = 0.5. Dash and Ram lead back to Run, which passes
    /// on to Idle if the dinosaur is not moving.
    /// </summary>
    private static AnimatorGraph GraphOf(DinoKit kit)
    {
        const float Fade = 0.12f, Crawl = 0.15f;
        const string Resting = "Resting", Speed = PlayerMove.SpeedParameter;
        var dash = kit.Dash(1.8f * RunningSpeed);
        return new AnimatorGraph()
            .State(Idle, kit.Clip(Moves.Idle), Resting)
            .State(Roar, kit.Clip(Moves.Roar), Resting)
            .State(Cheer, kit.Clip(Moves.Cheer), Resting)
            .State(Run, kit.Run(RunningSpeed), speedParameter: Speed)
            .State(Turn, kit.Walk(kit.WalkSpeed / 3), speed: 1.6f)
            .State(Dash, dash)
            .State(Ram, kit.Clip(Moves.Headbutt))
            .FromAny(Dash, Fade / 2, When.Trigger(PlayerMove.DashTrigger))
            .FromAny(state => state.Tag == Resting, Run, Fade, When.True(PlayerMove.MoveParameter))
            .Transition(Run, Idle, 2 * Fade, When.False(PlayerMove.MoveParameter))
            .Transition(Turn, Idle, 2 * Fade, When.False(PlayerMove.MoveParameter))
            .Transition(Run, Turn, Fade, When.Above(Speed, -Crawl), When.Below(Speed, Crawl))
            .Transition(Turn, Run, Fade, When.Above(Speed, Crawl))
            .Transition(Turn, Run, Fade, When.Below(Speed, -Crawl))
            .AtExitTime(Dash, Run, DashSeconds / dash.Length, Fade)
            .AtExitTime(Ram, Run, 0.7f, Fade)
            .AtEnd(Roar, Idle, 2 * Fade)
            .AtEnd(Cheer, Idle, 2 * Fade);
    }

    private void Perform(string state, Cry cry, float delay)
    {
        // While this is true the graph leaves a resting state for Run, and would cut the
        // performance short as it begins. Moving again later still does so.
        animator.SetBool(PlayerMove.MoveParameter, false);
        animator.CrossFade(state, 0.1f);
        CallLater(() => dino.Voice!.Play(Voice[cry]), delay);
    }
}
