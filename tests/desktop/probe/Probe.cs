/*
 * Lets a test run a scene or a task in a child process, where it can be watched through its
 * output. Start launches this same assembly, and Main in the child picks the work by the first
 * argument.
 */
namespace Murrel.Desktop.Tests;

/// <summary>This assembly as a program, so that tests can run scenes of their own in another process.</summary>
internal static class Probe
{
    public static ChildProcess Start(string[] arguments, params (string, string?)[] environment) =>
        ChildProcess.Of(typeof(Probe).Assembly, arguments, environment);

    private static void Main(string[] arguments)
    {
        // Each pattern fits one exact number of arguments: "window" without a folder matches
        // nothing, and Main returns having started nothing.
        switch (arguments)
        {
            case ["window", var folder]:
                DesktopGame.Run(new() { Scenes = [new EchoScene()], DataFolder = folder }, EchoScene.SceneName, new(480, 800));
                break;
            case ["earn", var folder]:
                Earner.EarnUntilKilled(folder);
                break;
            case ["minigame", var folder, var scene]:
                CoinWatch.Play(folder, scene);
                break;
            case ["home", var folder]:
                Homebody.ChangeAndPlayOn(folder);
                break;
            case ["pictures"]:
                Pictures.CheckAndPrint();
                break;
            case ["tumble", var seed, var mode]:
                // Only "drawn" opens a window; another mode plays without one.
                TumbleScene.PlayAndPrint(int.Parse(seed), inWindow: mode == "drawn");
                break;
        }
    }
}
