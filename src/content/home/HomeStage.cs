using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>A home while it is being put up: its camera, its pet, and the scripted scenes placed so far.</summary>
public sealed class HomeStage
{
    private const int TouchLayer = 30;
    private const float PortraitFieldOfView = 60;
    private const float ShakeInterval = 0.06f;
    private const int TapeRate = 16_000;
    private const int TapeSeconds = 15;

    private readonly List<ScriptedScene> scenes = [];
    private readonly SceneObject director;
    private readonly SceneObject cameraHolder;

    public HomeStage(Stage stage, Character star, AnimatorGraph graph, Vector3 eye, Vector3 focus)
    {
        Stage = stage;

        // First of all, so that the scenes note where things stand before the entrance moves them.
        director = stage.Add("Scripted Scenes");
        cameraHolder = stage.Add("Camera Holder");
        Camera = stage.AddCamera(eye, focus, PortraitFieldOfView);
        cameraHolder.AddChild(Camera.Object).Add(new WideFraming());

        Layers.Define(TouchLayer, PlayerAniController.TouchLayer);
        Stand = stage.Add(new SceneObject("Stand") { EulerAngles = new(0, star.Heading, 0) });
        Pet = star.Kit.Create().Touchable(TouchLayer);
        Pet.LooksAt = Camera.Object;
        Stand.AddChild(Pet.Object).Add(new Animator { Graph = graph });
        Controller = AddRules();
    }

    public Stage Stage { get; }

    public Camera Camera { get; }

    /// <summary>The pet's parent.</summary>
    public SceneObject Stand { get; }

    public Dino Pet { get; }

    public PlayerAniController Controller { get; }

    /// <summary>What the repeated speech plays through.</summary>
    public MixerGroup VoiceGroup { get; } = new("Master") { Volume = 10, Pitch = 1.5f };

    public T Place<T>(T scene) where T : ScriptedScene
    {
        scene.playerControl = Controller;
        scenes.Add(scene);
        return scene;
    }

    public SceneObject Mark(Vector3 position, Vector3? lookAt = null)
    {
        var mark = Stage.Add("Mark", position);
        mark.LookAt(lookAt ?? position + Vector3.Forward);
        return mark;
    }

    /// <summary>The backdrop that several actions may move.</summary>
    public SceneObject? Backdrop { get; set; }

    public WaypointPath Path(params Vector3[] points) => Stage.Add(new WaypointPath { Waypoints = points });

    /// <summary>Shakes the camera's holder, which leaves the camera itself to the other scenes.</summary>
    public ShakeSteps ShakeSteps(float reach, int steps, float interval = ShakeInterval) =>
        new() { CameraSet = cameraHolder, radio = reach, MaxShakeCount = steps, ShakeInterval = interval };

    /// <summary>
    /// Lets the scenes subscribe. Those that start their camera tweens at once come last, or a scene that is stopped by the same
    /// press would kill those tweens as it restores the camera.
    /// </summary>
    public void Finish()
    {
        foreach (var scene in scenes.OrderBy(scene => scene is PlannedFlight or MoveItemRulpTwo))
            director.Add(scene);
    }

    private PlayerAniController AddRules()
    {
        var pet = Pet.Object;

        // Every recording reuses this tape, so no turn of the conversation allocates one.
        var tape = new AudioClip("Tape", new float[TapeSeconds * TapeRate], TapeRate);
        Pet.Voice = pet.Add(new AudioSource { Output = VoiceGroup, Clip = tape });
        pet.Add(new RepeatStateMachine
        {
            AudioSouceSet = Pet.Voice,
            _Mic_Rec_Freq = TapeRate,
            _Mic_Max_Rec_Sec = TapeSeconds,
            _AvgVol_DurationStart = 0.65f,
            StartMargin = 1.3f,
            HoldMargin = 0.65f,
        });
        pet.Add(new MicrophoneNotice());
        return pet.Add(new PlayerAniController
        {
            CurrentPlayerType = Edition.Current.Species,
            AudioSet = pet.Add(new AudioSource()),
            BlendShapes = Pet.Skin,
            EyeSet = pet.Get<EyeBlink>(),
            PlayerPos = Stand.AddChild("Idle Pose"),
        });
    }
}
