/*
 * Builds the smallest pet that the controller and voice rules can run on and plays it until it is
 * idle, so that each test starts from the same state. The constructor sets up the touch layer,
 * microphone, camera and pet in turn, then lets furnish add what a test needs. From then on each
 * code the controller reports is added to Codes.
 */
using Murrel.Content;
using Murrel.Content.Home;
using Murrel.Game.Pet;

namespace Murrel.Game.Tests;

/// <summary>A pet of two balls with empty clips, in a bare scene: all that the rules need.</summary>
internal sealed class PlainPet : IDisposable
{
    /// <summary>
    /// The length of each action clip, which tests also use as a time limit.
    /// </summary>
    public const float ActionSeconds = 3;

    private const int Layer = 30;

    /// <summary>Plays until the entrance is over.</summary>
    public PlainPet(Action<Stage, PlainPet>? furnish = null, bool hasMicrophone = true)
    {
        // Game is assigned only when Play.Stage returns, so furnish can use Camera, Controller and
        // Voice but must not touch Game.
        Game = Play.Stage(stage =>
        {
            Layers.Define(Layer, PlayerAniController.TouchLayer);
            Microphone = hasMicrophone ? TestMicrophone.PlugIn() : null!;
            Camera = stage.AddCamera(CameraHome, Vector3.Up).Object;
            AddPet(stage);
            furnish?.Invoke(stage, this);
        });
        Game.Frames().Until(() => State == RepeatStateMachine.AnimalsStates.Idle);
        // Drops any codes from the entrance, so that a test sees only those it causes.
        Codes.Clear();
    }

    public static Vector3 CameraHome => new(0, 1, -5);

    public Play Game { get; }

    /// <summary>
    /// Null when the pet was built without a microphone, despite its type.
    /// </summary>
    public TestMicrophone Microphone { get; private set; } = null!;

    public SceneObject Camera { get; private set; } = null!;

    public PlayerAniController Controller { get; private set; } = null!;

    public RepeatStateMachine Voice { get; private set; } = null!;

    public List<int> Codes { get; } = [];

    public RepeatStateMachine.AnimalsStates? State => Voice.currentState;

    public string Playing => Controller.playerAni.CurrentState.Name;

    public Vector2 ScreenPointOf(string part) => Camera.Require<Camera>().WorldToScreen(Controller.Object.FindChild(part)!.Position).XY;

    public void Dispose() => Game.Dispose();

    private static AnimationClip[] Clips(int count, float seconds) =>
        [.. Enumerable.Range(0, count).Select(_ => new AnimationClip("Move", seconds))];

    private void AddPet(Stage stage)
    {
        var loop = new AnimationClip("Loop", 5, WrapMode.Loop);
        var graph = new PetGraph
        {
            Greeting = new("Hello", 0.5f),
            Idle = loop,
            Fidgets = Clips(1, 1),
            Listening = loop,
            Talking = loop,
            Touches = Clips(6, 1),
            Actions = Clips(5, ActionSeconds),
        };
        var pet = stage.Add("Pet").With(new Animator { Graph = graph.Build() });
        // The balls reach from 1.2 to 2.0 and from 0.3 to 1.1, so a gap of 0.1 keeps a touch on
        // one from hitting the other.
        pet.AddChild(new SceneObject("Head") { Layer = Layer, LocalPosition = new(0, 1.6f, 0) }).With(new SphereCollider { Radius = 0.4f });
        pet.AddChild(new SceneObject("Belly") { Layer = Layer, LocalPosition = new(0, 0.7f, 0) })
            .With(new SphereCollider { Radius = 0.4f });
        // Voice and controller have separate audio sources, so AudioSet.IsPlaying tells of the
        // controller's sounds alone.
        Voice = pet.Add(new RepeatStateMachine { AudioSouceSet = pet.Add(new AudioSource()) });
        Controller = pet.Add(new PlayerAniController { AudioSet = pet.Add(new AudioSource()), PlayerPos = stage.Add("Idle Pose") });
        Controller.MoveComplete += (_, code) => Codes.Add(code);
    }
}
