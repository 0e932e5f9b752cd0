namespace Murrel.Game.Pet;

/// <summary>A small timed scene in the pet's home that answers the pet controller's events.</summary>
public abstract class ScriptedScene : Component
{
    /// <summary>Found in the scene when left empty.</summary>
    public PlayerAniController playerControl { get; set; } = null!;

    /// <summary>Sounds on the pet's own source, each of which cuts off the one before.</summary>
    public AudioClip[] Clips { get; set; } = [];

    /// <summary>For each clip, the seconds from the scene's start.</summary>
    public float[] ClipTime { get; set; } = [];

    /// <summary>Whether the scene is running.</summary>
    public bool IsMove { get; protected set; }

    /// <summary>Entrances must be listening before the controller starts; the other scenes subscribe when they start.</summary>
    protected virtual bool SubscribesWhenCreated => false;

    /// <summary>Hears the controller's prologue event instead of its action and touch codes.</summary>
    protected virtual bool HearsPrologue => false;

    public abstract void HandleMoveComplete(object sender, int e);

    protected override void OnCreate()
    {
        playerControl ??= Scene.Find<PlayerAniController>()!;
        if (SubscribesWhenCreated)
            Subscribe();
    }

    protected override void OnStart()
    {
        if (!SubscribesWhenCreated)
            Subscribe();
    }

    protected override void OnDestroy()
    {
        playerControl?.MoveComplete -= HandleMoveComplete;
        playerControl?.MovePrologue -= HandleMoveComplete;
    }

    /// <summary>Goes idle and drops every step and sound that is still waiting.</summary>
    protected void Stop()
    {
        IsMove = false;
        CancelCalls();
        StopRoutines();
    }

    protected void PlayClips()
    {
        for (var i = 0; i < Clips.Length; i++)
            StartRoutine(PlaySound(Clips[i], ClipTime[i]));
    }

    protected void Play(AudioClip? sound) => playerControl.PlayAudio(sound, true);

    private IEnumerator<Wait> PlaySound(AudioClip sound, float time) => playerControl.DelayPlayAudio(sound, true, time);

    private void Subscribe()
    {
        if (HearsPrologue)
            playerControl?.MovePrologue += HandleMoveComplete;
        else
            playerControl?.MoveComplete += HandleMoveComplete;
    }
}
