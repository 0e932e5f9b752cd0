namespace Murrel.Platform;

/// <summary>
/// One run of the game, with or without a window. A process holds one at a time, and each begins as if the process were new.
/// </summary>
public sealed class Engine : IDisposable
{
    private int lastId;

    /// <summary>Ends the engine before it, if that still runs.</summary>
    public Engine(EngineOptions options)
    {
        Current?.Dispose();
        Current?.EndServices();
        StaticState.Reset(options.RuleAssemblies);
        Current = this;
        Options = options;
        RulesRng = new(options.Seed);
        LooksRng = new(~options.Seed);
        Loader = new(options);
        if (options.DataFolder is { } folder)
            Preferences.Open(folder);
    }

    public static Engine Current { get; private set; } = null!;

    public EngineOptions Options { get; }

    /// <summary>The game has asked to end; whoever steps the engine disposes of it.</summary>
    public bool QuitRequested { get; internal set; }

    public bool HasEnded { get; private set; }

    /// <summary>Raised once as the game ends, before its components hear of it and while what they change is still saved.</summary>
    public event Action? Quitting;

    /// <summary>
    /// The game is out of sight, as a phone app in the background: no frames, no recording and no sound, until it resumes
    /// exactly where it stood. Its clock counts only frames, so the time away is lost to no round.
    /// </summary>
    public bool IsSuspended { get; private set; }

    internal Clock Clock { get; } = new();

    internal Scene Scene { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal SceneLoader Loader { get; }

    internal Rng RulesRng { get; }

    internal Rng LooksRng { get; }

    internal Lifetime HostState { get; } = new();

    internal Lifetime SceneState { get; } = new();

    /// <summary>Puts the process-wide components in place and loads the first scene.</summary>
    public void Start(string firstScene)
    {
        Options.Setup?.Invoke();
        SceneLoader.Load(firstScene);
        Loader.ActivatePending();
    }

    /// <summary>Puts the game out of sight; see <see cref="IsSuspended"/>. Asking again changes nothing.</summary>
    public void Suspend()
    {
        if (IsSuspended)
            return;

        IsSuspended = true;
        Microphone.Suspend();
        Mixer.Current.IsSilent = true;
    }

    /// <summary>Brings a suspended game back where it stood.</summary>
    public void Resume()
    {
        if (!IsSuspended)
            return;

        IsSuspended = false;
        Microphone.Resume();
        Mixer.Current.IsSilent = false;
    }

    /// <summary>One logic frame; none while the game is suspended.</summary>
    public void Step()
    {
        if (IsSuspended)
            return;

        Clock.BeginFrame();
        Microphone.Step();
        Input.BeginFrame();
        Services.BeginFrame();
        Loader.ActivatePending();
        Scene.Steps.StartNewcomers();
        WidgetSystem.Current.BeginFrame();

        while (Clock.NextPhysicsStep())
        {
            Scene.Steps.Run(Phase.Physics);
            Physics.World.Step(Time.PhysicsStepLength);
        }

        Physics.World.Show(Clock.PhysicsPhase);
        PerScene<PointerEvents>.Value.Step();
        Scene.Steps.Run(Phase.Frame);
        Scheduler.RunDueCalls();
        Scheduler.ResumeRoutines();
        TweenRunner.Current.Step();
        Scene.Steps.Run(Phase.Animate);
        Scene.Steps.Run(Phase.LateFrame);
        WidgetSystem.Current.FollowWorld();
        Scene.DestroyDue();
        Mixer.Current.Step();
        Preferences.EndFrame();
        PerHost<VisibilityWatch>.Value.Announce();
    }

    /// <summary>Tells the components that the game quits, destroys them, and ends every service.</summary>
    public void Dispose()
    {
        if (HasEnded)
            return;

        HasEnded = true;
        AnnounceQuit();
        Scene.AnnounceQuit();
        Scene.Clear(sparePersistent: false);
        Preferences.Close();
        EndServices();
    }

    internal int NextId() => ++lastId;

    // A fault in one listener costs the others nothing, and the game still saves and ends.
    private void AnnounceQuit()
    {
        foreach (var listener in Quitting?.GetInvocationList() ?? [])
        {
            try
            {
                ((Action)listener)();
            }
            catch (Exception exception)
            {
                Log.Fault(this, exception);
            }
        }
    }

    // Also run for an engine that ended earlier, since a late look at one of its services makes that service anew.
    private void EndServices()
    {
        SceneState.End();
        HostState.End();
    }
}
