using Murrel.Content;

namespace Murrel.Desktop.Tests;

/// <summary>
/// A red box above the middle of a blue screen. It logs the input that arrives; L turns it on its side, P plugs in a game pad,
/// B keeps it saving, and F ends the game with a fault that nobody catches.
/// </summary>
internal sealed class EchoScene : SceneDefinition
{
    public const string SceneName = "Echo";

    public const string Fault = "a fault that nobody foresaw";

    public override string Name => SceneName;

    public override void Build(Stage stage)
    {
        var camera = new Camera { ClearMode = ClearMode.SolidColor, BackgroundColor = Color.Blue };
        stage.Add("Camera", new(0, 0, -10)).With(camera).Tag = Camera.MainTag;
        var box = new MeshBuilder().Box(Vector3.Zero, new(2), Color.White).Build();
        stage.Add("Box", new(0, 2, 0)).With(new MeshRenderer(box, Material.Unlit(Color.Red)));
        stage.Add(new Echo());
    }

    private sealed class Echo : Component
    {
        private static readonly Key[] Watched = [Key.Escape, Key.Space, Key.W, Key.Left, Key.Digit1, Key.MouseRight, Key.PadSouth];

        private Vector2 size;
        private bool isBusy;

        protected override void OnFrame()
        {
            if (Screen.Size != size)
                Log.Info($"screen {Screen.Width}x{Screen.Height}");
            size = Screen.Size;

            if (Input.PointerWentUp)
            {
                Preferences.SetInt("clicks", Preferences.GetInt("clicks") + 1);
                Log.Info($"click {Preferences.GetInt("clicks")} at {Input.PointerPosition.X},{Input.PointerPosition.Y}");
            }

            foreach (var key in Watched.Where(Input.WentDown))
                Log.Info($"key {key}");
            if (Input.WentDown(Key.L))
                Screen.Orientation = ScreenOrientation.Landscape;
            if (Input.WentDown(Key.P))
                StartRoutine(VirtualPad.PlugInAndPlay());
            // On a thread of its own, since the engine survives whatever a component throws.
            if (Input.WentDown(Key.F))
                new Thread(() => throw new InvalidOperationException(Fault)).Start();
            if (Input.WentDown(Key.PadSouth))
                Log.Info($"stick {TouchControls.Stick.X:0.0},{TouchControls.Stick.Y:0.0}");

            isBusy |= Input.WentDown(Key.B);
            if (isBusy)
            {
                Preferences.SetInt("first", Time.Frame);
                Preferences.SetInt("second", Time.Frame);
                Preferences.Save();
            }
        }

        protected override void OnQuit() => Preferences.SetInt("quit", 1);
    }
}
