namespace Murrel.Platform;

/// <summary>
/// A piece of behaviour or data on a scene object. It is only called for the steps that it overrides, and an exception in a step
/// is logged without stopping the game.
/// </summary>
public abstract partial class Component : SceneElement
{
    [NotCopied]
    private Progress progress;

    [NotCopied]
    private StepSlots slots;

    [field: NotCopied]
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                RefreshLifecycle();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning => Has(Progress.Running);

    /// <inheritdoc cref="Clock.IsHeld"/>
    internal bool IsHeldStill => Engine.Current.Clock.IsHeld && !Object.Root.SurvivesLoads;

    internal ComponentType Type => field ??= ComponentType.Of(GetType());

    internal ref StepSlots Slots => ref slots;

    public override void DestroyNow()
    {
        if (Has(Progress.Ended))
            return;

        End();
        if (Object.IsActive)
            Scene.Current.SetIndexed(this, false);
        Object.Detach(this);
        IsDestroyed = true;
    }

    public override string ToString() => $"{GetType().Name} on {Object?.Name}";

    /// <summary>Once, when its object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After frame steps, delayed calls, routines and tweens: the step of animators and other players.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }

    /// <summary>Its object or an ancestor has a new parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>
    /// While running: the world pose has changed since it was last read. Only take note here, and read the pose later.
    /// </summary>
    protected virtual void OnPoseChanged() { }

    internal virtual void OnLayerChanged() { }

    internal void NotifyPoseChanged()
    {
        if (IsRunning)
            OnPoseChanged();
    }

    /// <summary>Catches up with the switches. A step may flip them again, so each is looked at afresh.</summary>
    internal void RefreshLifecycle()
    {
        if (Object.IsActive && !Has(Progress.Created | Progress.Ended))
        {
            progress |= Progress.Created;
            Run(Phase.Create);
        }

        var shouldRun = Enabled && Object.IsActive && !Has(Progress.Ended);
        if (shouldRun != IsRunning)
        {
            progress ^= Progress.Running;
            Scene.Current.Steps.SetRunning(this, shouldRun, needsStart: !Has(Progress.Started));
            Run(shouldRun ? Phase.Enable : Phase.Disable);
        }

        if (!Object.IsActive)
            StopRoutines();
    }

    internal void EnsureStarted()
    {
        if (!IsRunning || Has(Progress.Started))
            return;

        progress |= Progress.Started;
        Run(Phase.Start);
    }

    internal void End()
    {
        if (Has(Progress.Ended))
            return;

        progress |= Progress.Ended;
        RefreshLifecycle();
        if (Has(Progress.Created))
            Run(Phase.Destroy);
        StopRoutines();
        CancelCalls();
    }

    internal void Run(Phase step)
    {
        try
        {
            Dispatch(step);
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }

    internal void Receive(string message, object? argument)
    {
        try
        {
            Type.FindMethod(message, argument)?.Call(this, argument);
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }

    private bool Has(Progress flags) => (progress & flags) != 0;

    private void Dispatch(Phase step)
    {
        switch (step)
        {
            case Phase.Physics: OnPhysicsStep(); break;
            case Phase.Frame: OnFrame(); break;
            case Phase.Animate: OnAnimate(); break;
            case Phase.LateFrame: OnLateFrame(); break;
            case Phase.Create: OnCreate(); break;
            case Phase.Enable: OnEnable(); break;
            case Phase.Start: OnStart(); break;
            case Phase.Disable: OnDisable(); break;
            case Phase.Destroy: OnDestroy(); break;
            case Phase.Quit: OnQuit(); break;
            case Phase.ParentChanged: OnParentChanged(); break;
        }
    }

    [Flags]
    private enum Progress { Created = 1, Running = 2, Started = 4, Ended = 8 }
}
