namespace Murrel.Platform;

/// <summary>The state behind <see cref="Time"/>, kept in double precision so that it does not drift in a long game.</summary>
internal sealed class Clock
{
    private double physicsDebt;

    public float Scale { get; set; } = 1f;

    /// <summary>
    /// Stops game time whatever the scale, as while an advert covers the game. The scene's steps and routines stop with it, since
    /// many move by a fixed amount each frame; only what is kept across loads goes on.
    /// </summary>
    public bool IsHeld { get; set; }

    public float Delta { get; private set; } = Time.FrameLength;

    public double Now { get; private set; } = Time.FrameLength;

    public double Unscaled => (Frame + 1.0) / Time.FramesPerSecond;

    public double SceneLoadedAt { get; set; }

    public int Frame { get; private set; }

    public bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0..1.</summary>
    public float PhysicsPhase => (float)(physicsDebt / Time.PhysicsStepLength);

    public void BeginFrame()
    {
        var elapsed = IsHeld ? 0 : (double)Scale / Time.FramesPerSecond;
        Frame++;
        Delta = (float)elapsed;
        Now += elapsed;
        physicsDebt += elapsed;
    }

    /// <summary>Begins a physics step if one is due.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = physicsDebt >= Time.PhysicsStepLength;
        if (InPhysicsStep)
            physicsDebt -= Time.PhysicsStepLength;
        return InPhysicsStep;
    }
}
