using static Murrel.Game.Pet.PetAnimation;

namespace Murrel.Game.Pet;

/// <summary>The pet: drives its animator, its own sounds and its eyes, and tells the scripted scenes what it is doing.</summary>
public sealed partial class PlayerAniController : Component
{
    private const int Greeting = 6;

    private Vector3 startPosition;
    private Quaternion startRatate;
    private RepeatStateMachine? repeatSet;
    private NavigationAgent? Agent;
    private bool isMove;

    /// <summary>Hears a <see cref="PetCode"/> or an action's number.</summary>
    public delegate void EventHandler(object sender, int name);

    public event EventHandler? MoveComplete;

    public event EventHandler? MovePrologue;

    public enum PlayerType
    {
        Belvakor,
        Hodrimax,
        Quenlith,
        Morvatel,
        Zuvek,
        Ostravel,
    }

    public PlayerType CurrentPlayerType { get; set; }

    /// <summary>The sounds of actions 1 to 5.</summary>
    public AudioClip?[] BigActions { get; set; } = new AudioClip?[5];

    /// <summary>The sounds of touch types 1 to 6, then the greeting.</summary>
    public AudioClip?[] TouchActions { get; set; } = new AudioClip?[7];

    /// <summary>The seconds from each touch to its sound.</summary>
    public float[] TouchDelayTime { get; set; } = new float[6];

    /// <summary>The source of the pet's own sounds, which is not the one of its voice.</summary>
    public required AudioSource AudioSet { get; set; }

    /// <summary>The mesh whose blend shape shuts the eyes.</summary>
    public SkinnedMeshRenderer? BlendShapes { get; set; }

    /// <summary>The idle pose: its world position and its local rotation.</summary>
    public required SceneObject PlayerPos { get; set; }

    public EyeBlink? EyeSet { get; set; }

    public Animator playerAni { get; private set; } = null!;

    private int? EyeBlendShape => CurrentPlayerType switch
    {
        PlayerType.Hodrimax => 8,
        PlayerType.Zuvek => null,
        PlayerType.Ostravel => 4,
        _ => 7,
    };

    /// <summary>The scene's opening: stops every scripted scene, then makes the entrance.</summary>
    public void EnterScreen()
    {
        MoveComplete?.Invoke(this, PetCode.Reset);
        ExitSleep();
        ResetPlayerStartPos();
        playerAni.SetTrigger(EnterGame);
        MovePrologue?.Invoke(this, PetCode.Prologue);
        PlayAudio(TouchActions[Greeting], true);
        HoldVoice();
    }

    /// <summary>Whether the pet is silent, at ease and not already on its way into a reaction, so that it may listen.</summary>
    public bool IsCanSpeak() => !AudioSet.IsPlaying && playerAni.CurrentState.Tag is IdleTag or TalkTag
        && playerAni.NextState.Tag is not (TouchTag or ActionTag);

    public void SetSpeakState(bool IsTalk) => playerAni.SetBool(Speak, IsTalk);

    public void SetListenState(bool IsListen) => playerAni.SetBool(Listen, IsListen);

    /// <summary>Plays one of the pet's own sounds; one that already plays starts over only with <paramref name="Repeat"/>.</summary>
    public void PlayAudio(AudioClip? clip, bool Repeat)
    {
        if (clip is not null && (Repeat || !AudioSet.IsPlaying || AudioSet.Clip != clip))
            AudioSet.Play(clip);
    }

    public IEnumerator<Wait> DelayPlayAudio(AudioClip? clip, bool Repeat, float time)
    {
        yield return Wait.Seconds(time);
        PlayAudio(clip, Repeat);
    }

    public void ResetPlayerIdlePos()
    {
        Object.Position = PlayerPos.Position;
        Object.LocalRotation = PlayerPos.LocalRotation;
    }

    public void ResetPlayerStartPos()
    {
        Object.LocalPosition = startPosition;
        Object.LocalRotation = startRatate;
    }

    public void ResetPlayerAfterSleep() => ResetPlayerIdlePos();

    public void EnterSleep() => SetEyes(shut: true);

    public void ExitSleep() => SetEyes(shut: false);

    /// <summary>Marks the pet as walking on its agent; ending the walk this way replays the scene's opening.</summary>
    public void SetMoveState(bool state)
    {
        isMove = state;
        if (!state)
        {
            playerAni.SetBool(Move, false);
            EnterScreen();
        }
    }

    /// <summary>Does nothing: the pet at home has no needs.</summary>
    public void AddPlayerStateValue(float value)
    {
    }

    /// <summary>Does nothing: the pet at home has no level.</summary>
    public void SetPlayerLevelValue()
    {
    }

    protected override void OnCreate()
    {
        Screen.NeverSleeps = true;
        playerAni = Object.Get<Animator>()!;
        Agent = Object.Get<NavigationAgent>();
        repeatSet = Object.Get<RepeatStateMachine>();
        HoldVoice();
        startPosition = Object.LocalPosition;
        startRatate = Object.LocalRotation;
    }

    protected override void OnStart()
    {
        playerAni.Enabled = true;
        EnterScreen();
    }

    protected override void OnDisable() => playerAni.Enabled = false;

    private void HoldVoice() => repeatSet?.currentState = RepeatStateMachine.AnimalsStates.PlayAction;

    private void SetEyes(bool shut)
    {
        if (EyeBlendShape is { } index)
        {
            EyeSet?.Blinks = !shut;
            BlendShapes?.SetBlendShapeWeight(index, shut ? SkinnedMeshRenderer.FullWeight : 0);
        }
    }

    private void EndWalkOnArrival()
    {
        if (isMove && Agent is { RemainingDistance: 0 })
        {
            Agent.IsStopped = true;
            playerAni.SetBool(Move, false);
            playerAni.SetFloat(MoveSpeed, 0);
            isMove = false;
            ResetPlayerStartPos();
        }
    }
}
