namespace Murrel.Game.Walk;

/// <summary>The player's dinosaur in the walk world: steering, the action buttons and its health.</summary>
public sealed class PlayerMoveController : Component
{
    public const int FullHealth = 100;

    // Metres a frame by which it is pressed to the ground.
    private const float RestingDrop = 2, MovingDrop = 1;

    private readonly List<Collider> nearby = [];
    private CharacterController playerChara = null!;
    private Animator playerAnimator = null!;
    private FollowCamera? cameraSet;
    private float m_TurnAmount;
    private float m_ForwardAmount;

    /// <summary>This species can fly.</summary>
    public bool HaveFlyState { get; init; }

    public bool IsFlying { get; set; } = true;

    /// <summary>Times the length of a physics step, the metres that it covers in a frame.</summary>
    public float PlayerMoveSpeed { get; init; } = 30;

    /// <summary>Where the camera follows while it flies, or always for a species that does not.</summary>
    public Vector3 offset { get; init; }

    /// <summary>The camera's pitch with <see cref="offset"/>.</summary>
    public float RotateX { get; init; } = 8.6f;

    public Vector3 LandOffset { get; init; }

    public float LandRotateX { get; init; } = 8.6f;

    public bool IsDead { get; private set; }

    /// <summary>Degrees a second for each radian that the stick points away from straight ahead, with the stick fully forward.</summary>
    public float m_MovingTurnSpeed { get; init; } = 60;

    public float m_StationaryTurnSpeed { get; init; } = 40;

    public int CurretnHealth { get; set; } = FullHealth;

    /// <summary>The last step that the stick asked for.</summary>
    public Vector3 MoveVec { get; private set; }

    /// <summary>Within this it turns to an enemy as it attacks.</summary>
    public float AttackRadius { get; init; } = 6;

    public Vector3 RadiusOffset { get; init; }

    private bool IsAttacking => playerAnimator.IsInOrEntering(WalkNames.Attack);

    public void Attack()
    {
        if (IsFlying || IsDead)
            return;

        playerAnimator.SetBool(WalkNames.Move, false);
        if (IsAttacking)
            return;

        playerAnimator.SetTrigger(WalkNames.Attack);
        Physics.OverlapSphere(Object.Position + RadiusOffset, AttackRadius, nearby);
        foreach (var collider in nearby)
        {
            if (collider.Object.Tag == WalkNames.EnemyTag)
                Object.LookAt(collider.Object.Position with { Y = Object.Position.Y });
        }
    }

    public void Howling()
    {
        if (!IsDead && !IsFlying)
            playerAnimator.SetTrigger(WalkNames.Howling);
    }

    public void FlyLand()
    {
        IsFlying = !IsFlying;
        playerAnimator.SetBool(WalkNames.LandTree, !IsFlying);
        if (IsFlying)
        {
            (playerChara.Center, playerChara.Radius, playerChara.Height) = (new(0, 5, 0), 2, 10);
            AimCamera(offset, RotateX);
        }
        else
        {
            playerAnimator.SetTrigger(WalkNames.EnterLand);
            (playerChara.Center, playerChara.Radius, playerChara.Height) = (new(0, 2.5f, 0), 2.5f, 5);
            AimCamera(LandOffset, LandRotateX);
        }
    }

    /// <summary>Takes a creature's hit.</summary>
    public void BeAttack(int Damage)
    {
        if (IsDead || IsFlying)
            return;

        CurretnHealth = Math.Max(CurretnHealth - Damage, 0);
        UIWalkScene.Instance?.SetHealth(CurretnHealth);
        if (CurretnHealth == 0)
            Die();
        else if (CurretnHealth != FullHealth && !IsAttacking && !playerAnimator.IsInOrEntering(WalkNames.BeAttack))
            playerAnimator.SetTrigger(WalkNames.BeAttack);
    }

    /// <summary>Brings it back to life, at full health.</summary>
    public void Reset()
    {
        (IsDead, CurretnHealth) = (false, FullHealth);
        playerAnimator.SetTrigger(WalkNames.Revival);
    }

    protected override void OnCreate() =>
        (playerChara, playerAnimator) = (Object.Require<CharacterController>(), Object.Require<Animator>());

    protected override void OnStart()
    {
        cameraSet = Scene.Find<FollowCamera>();
        cameraSet?.Anchor = Object;
        cameraSet?.Enabled = true;
        AimCamera(offset, RotateX);
        (CurretnHealth, IsDead) = (FullHealth, false);
    }

    protected override void OnFrame()
    {
        // A step is so long for each frame, not each second, and would go on behind a panel that has stopped the clock.
        if (IsDead || Time.Delta == 0)
            return;

        var stick = TouchControls.Stick;
        if (stick == Vector2.Zero)
            Stand(RestingDrop);
        else if (IsAttacking)
            Stand(MovingDrop);
        else
            Steer(stick);
    }

    private void Stand(float drop)
    {
        playerChara.Move(Vector3.Down * drop);
        playerAnimator.SetFloat(WalkNames.MoveSpeed, 0);
    }

    private void Steer(Vector2 stick)
    {
        MoveVec = (Object.Forward * stick.Y * Time.PhysicsStepLength * PlayerMoveSpeed) with { Y = -MovingDrop };
        playerChara.Move(MoveVec);
        (m_TurnAmount, m_ForwardAmount) = (MathF.Atan2(stick.X, stick.Y), stick.Y);
        Object.Rotate(Vector3.Up * Maths.Lerp(m_StationaryTurnSpeed, m_MovingTurnSpeed, m_ForwardAmount) * m_TurnAmount * Time.Delta);
        playerAnimator.SetFloat(WalkNames.MoveSpeed, MathF.Abs(stick.X) + MathF.Abs(stick.Y));
    }

    private void Die()
    {
        IsDead = true;
        TouchControls.Enabled = false;
        UIWalkScene.Instance?.CommmonPanel.SetActive(false);
        UIWalkScene.Instance?.PlayDeadSound();
        playerAnimator.SetTrigger(WalkNames.Dead);
    }

    private void AimCamera(Vector3 anchorOffset, float pitch)
    {
        cameraSet?.AnchorOffset = anchorOffset;
        Camera.Main?.Object.LocalEulerAngles = new(pitch, 0, 0);
    }
}
