namespace Murrel.Platform.Tests;

/// <summary>A component that writes down its steps and runs whatever a test hangs on them.</summary>
internal sealed class Probe(Journal journal, string name) : Component
{
    public Action? WhenCreated { get; set; }

    public Action? EachFrame { get; set; }

    protected override void OnCreate()
    {
        Note("create");
        WhenCreated?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Hear(int number) => Note($"hear {number}");

    private void Note(string what) => journal.Add($"{name} {what}");
}

/// <summary>What the probes of one test have written.</summary>
internal sealed class Journal : List<string>, IShared
{
    public string Take()
    {
        var all = string.Join(", ", this);
        Clear();
        return all;
    }
}
