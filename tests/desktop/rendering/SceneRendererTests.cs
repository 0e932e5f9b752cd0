namespace Murrel.Desktop.Tests;

/// <summary>Has all the <see cref="Pictures"/> checked in one process with a real window, and reports each as a test.</summary>
public sealed class SceneRendererTests(SceneRendererTests.Verdicts verdicts) : IClassFixture<SceneRendererTests.Verdicts>
{
    public static TheoryData<string> Names => [.. Pictures.Checks.Select(check => check.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_window_shows(string name) =>
        Assert.True(verdicts.Lines.Contains($"{name}: right"), string.Join('\n', verdicts.Lines.Where(line => !line.EndsWith(": right"))));

    public sealed class Verdicts
    {
        public Verdicts()
        {
            using var desk = new Desk();
            using var probe = Probe.Start(["pictures"], desk.Environment);
            foreach (var check in Pictures.Checks)
                probe.WaitForLine(check.Name);
            Lines = probe.Lines;
        }

        public string[] Lines { get; }
    }
}
