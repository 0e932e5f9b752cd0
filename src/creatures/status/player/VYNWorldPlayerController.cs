namespace VYN.World;

/// <summary>Walks, jumps and looks about in the first person, with the character controller on its object and the main camera.</summary>
public class VYNWorldPlayerController : VYNWorldBehaviour, IControllerHitListener
{
    /// <summary>The share of its velocity that the player gives to what it walks into.</summary>
    private const float PushShare = 0.1f;

    /// <summary>Runs rather than walks.</summary>
    public new bool IsRunning;
    public float WalkSpeed = 3, RunSpeed = 7;
    public float RunStepLength = 7;
    public float JumpSpeed = 20;
    /// <summary>The speed at which it presses on the ground, to keep to it downhill.</summary>
    public float StickToGroundForce = 7;
    public float GravityMultiplier = 9.82f;
    public VYNMouseLook MouseLook = new();

    /// <summary>Seconds between two footsteps, by speed; 0 is none.</summary>
    public Curve Interval = Curve.Empty;
    /// <summary>The curve's value at the present speed.</summary>
    public float StepInterval;
    public List<AudioClip> FootstepSounds = [];
    public AudioClip? JumpSound, LandSound;

    /// <summary>Allows flying.</summary>
    public bool UseDebugMode;
    public Key KeyFlightMode = Key.Q, KeyUp = Key.Up, KeyDown = Key.Down;
    public int FlightSpeedMultiplier = 10;

    private CharacterController? m_CharacterController;
    private AudioSource? m_AudioSource;
    private SceneObject? m_Camera;
    private Vector3 m_OriginalCameraPosition;
    private Vector2 m_Input;
    private Vector3 m_MoveDir;
    private bool m_Jump, m_Jumping, m_PreviouslyGrounded;
    private float m_IntervalTimer;

    public bool FlightMode { get; private set; }

    private bool IsFlying => UseDebugMode && FlightMode;

    private bool IsGrounded => m_CharacterController is { IsGrounded: true };

    private bool IsMoving => m_CharacterController?.Velocity.LengthSquared() > 0;

    public void RotateView() => MouseLook.LookRotation(Object, m_Camera.OrNull());

    public void GetInput(out float speed)
    {
        m_Input = new Vector2(Input.Axis(Axes.Horizontal), Input.Axis(Axes.Vertical)).ClampedTo(1);
        speed = (IsRunning ? RunSpeed : WalkSpeed) * (IsFlying ? FlightSpeedMultiplier : 1);
    }

    public void ProgressStepCycle(float speed)
    {
        var standsStill = !IsMoving && (m_Input.X == 0 || m_Input.Y == 0);
        m_IntervalTimer += Time.Delta;
        StepInterval = Interval.Evaluate(standsStill ? 0 : speed);
        if (StepInterval > 0 && m_IntervalTimer > StepInterval)
        {
            PlayFootStepAudio();
            m_IntervalTimer = 0;
        }
        else if (StepInterval == 0 && m_AudioSource.OrNull() is { Clip: { } clip } source && FootstepSounds.Contains(clip))
        {
            // Only a footstep is cut short, or a jump from a standstill would never be heard.
            source.Stop();
        }
    }

    public void UpdateCameraPosition(float speed)
    {
        if (m_Camera.Exists() && !(IsMoving && IsGrounded))
            m_Camera.LocalPosition = m_Camera.LocalPosition with { Y = m_OriginalCameraPosition.Y };
    }

    public void PlayFootStepAudio()
    {
        if (!IsGrounded || FootstepSounds.Count == 0 || !m_AudioSource.Exists())
            return;
        m_AudioSource.Clip = Rng.Looks.Pick(FootstepSounds);
        m_AudioSource.PlayOneShot(m_AudioSource.Clip);
    }

    public void PlayJumpSound() => Play(JumpSound);

    public void PlayLandingSound() => Play(LandSound);

    public void OnControllerHit(ControllerHit hit)
    {
        if (hit.Controller.CollisionFlags == CollisionFlags.Below || hit.Body is not { IsKinematic: false } body)
            return;

        // The velocity that it walks with counts, since what stands squarely in the way leaves it none.
        var velocity = m_MoveDir with { Y = hit.Controller.Velocity.Y };
        body.AddForceAtPosition(velocity * PushShare, hit.Point, ForceMode.Impulse);
    }

    protected override void OnStart()
    {
        (m_CharacterController, m_AudioSource) = (Object.Get<CharacterController>(), Object.Get<AudioSource>());
        m_Camera = Camera.Main?.Object;
        m_OriginalCameraPosition = m_Camera?.LocalPosition ?? default;
        m_Jumping = false;
        MouseLook.Init(Object, m_Camera);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (UseDebugMode && Input.WentUp(KeyFlightMode))
            FlightMode = !FlightMode;
        RotateView();
        m_Jump |= Input.WentDown(Key.Space);

        if (IsGrounded && !m_PreviouslyGrounded)
        {
            PlayLandingSound();
            (m_MoveDir.Y, m_Jumping) = (0, false);
        }
        else if (!IsGrounded && m_PreviouslyGrounded && !m_Jumping)
        {
            m_MoveDir.Y = 0;
        }

        m_PreviouslyGrounded = IsGrounded;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!m_CharacterController.Exists())
            return;

        GetInput(out var speed);
        m_MoveDir = (WantedDirection(m_CharacterController) * speed) with { Y = NextVerticalSpeed() };
        m_CharacterController.Move(m_MoveDir * Time.Delta);
        ProgressStepCycle(speed);
        UpdateCameraPosition(speed);
        MouseLook.UpdateCursorLock();
    }

    /// <summary>Along the ground, so that a slope is walked no faster than the level.</summary>
    private Vector3 WantedDirection(CharacterController body)
    {
        var found = Physics.SphereCast(
            Object.Position, body.Radius, Vector3.Down, out var ground, body.Height / 2, LayerMask.All, TriggerInteraction.Ignore, Object);
        return Object.ToWorldDirection(m_Input.AtHeight(0)).ProjectedOnPlane(found ? ground.Normal : Vector3.Up).Normalized;
    }

    private float NextVerticalSpeed()
    {
        if (IsFlying)
            return Input.IsHeld(KeyUp) ? m_MoveDir.Y + 1 : Input.IsHeld(KeyDown) ? m_MoveDir.Y - 1 : 0;
        if (!IsGrounded)
            return m_MoveDir.Y + Physics.Gravity.Y * GravityMultiplier * Time.Delta;
        if (!m_Jump)
            return -StickToGroundForce;

        PlayJumpSound();
        (m_Jump, m_Jumping) = (false, true);
        return JumpSpeed;
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
            m_AudioSource.OrNull()?.Play(clip);
    }
}
