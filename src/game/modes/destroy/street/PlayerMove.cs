/*
 * Turns stick input into the velocity of a rigid body, and contacts into damage. OnFrame starts
 * and decays the dash and rotates the object; OnPhysicsStep uses the resulting velocityCurrent and
 * IsDash to set the animator and the body's velocity. Collisions go through Ram, which calls
 * GiveDamage only while MoveVec, left by the last physics step, has level speed. GiveDamage then
 * picks the component to harm by the layer of what was touched.
 */
namespace Murrel.Game.Destroy;

/// <summary>Drives the city's dinosaur by the stick, dashes, and damages whatever it runs into.</summary>
public sealed class PlayerMove : Component, ICollisionListener
{
    public const string MoveParameter = "Move";
    public const string SpeedParameter = "MoveSpeed";
    public const string DashTrigger = "Dash";

    private const float DownwardSpeed = 5;
    private const float TurnSpeed = 100;
    private const float SlowestHarmfulSpeed = 0.05f;
    private const float VehicleDamage = 30;
    private const float BuildingDamage = 20;

    /// <summary>A dash loses this many times the running speed in a second.</summary>
    private const float DashDecay = 2;

    private Animator playerAnimator = null!;
    private RigidBody rig = null!;

    /// <summary>The running speed.</summary>
    public float velocity { get; init; } = 10;
    public float velocityCurrent { get; private set; }

    /// <summary>How many times faster than running a dash begins.</summary>
    public float velocityFactor { get; init; } = 3;
    public bool IsDash { get; private set; }
    public AudioClip? MoveClip { get; init; }
    public AudioClip? DashClip { get; init; }

    /// <summary>The velocity that was last asked of the body.</summary>
    public Vector3 MoveVec { get; private set; }
    public float m_TurnAmount { get; private set; }

    /// <summary>The volume of footsteps.</summary>
    public float DashVolume { get; init; } = 0.1f;

    /// <summary>
    /// Reads the velocity asked for and not the one reached, so pushing against a wall still counts
    /// as moving. Y is left out because MoveVec points down even at rest.
    /// </summary>
    public bool IsMoving => MathF.Abs(MoveVec.X) > SlowestHarmfulSpeed || MathF.Abs(MoveVec.Z) > SlowestHarmfulSpeed;

    /// <summary>The animation calls this as a foot lands.</summary>
    public void MoveSoundCall() => AudioManager.PlayOnce(MoveClip, DashVolume);

    public void OnCollisionEnter(Collision collision) => Ram(collision, ProjectileData.FirstContact);

    /// <summary>
    /// The state ends up in CollsionType, by which Props and Vehicle turn away staying contacts
    /// that follow too soon on the last hit.
    /// </summary>
    public void OnCollisionStay(Collision collision) => Ram(collision, ProjectileData.StayingContact);

    public void GiveDamage(Collision collision, int CollisionState)
    {
        var touched = collision.Object;
        switch (Layers.NameOf(touched.Layer))
        {
            case TownLayers.Human or TownLayers.Enemies:
                // Human.Damage keeps no interval between hits, so the kind of contact is not
                // passed on.
                touched.Get<Human>()?.Damage(ProjectileData.Smash(Object.Forward));
                break;
            case TownLayers.Props:
                touched.Get<Props>()?.Damage(ProjectileData.Smash(Object.Forward) with { CollsionType = CollisionState });
                break;
            case TownLayers.Vehicles:
                // The contact may be with a part of the car, so Vehicle is looked for on the
                // topmost parent that shares the layer.
                touched.FindTopParentInCurrentLayer(touched.Layer).Get<Vehicle>()?.Damage(Blow(VehicleDamage));
                break;
            case TownLayers.Destructibles or TownLayers.Buildings:
                touched.Get<Destructible>()?.Damage(Blow(BuildingDamage));
                break;
        }

        ProjectileData Blow(float damage) => new() { prefab = ProjectileData.Player, damage = damage, CollsionType = CollisionState };
    }

    protected override void OnStart() => (playerAnimator, rig) = (Object.Require<Animator>(), Object.Require<RigidBody>());

    protected override void OnPhysicsStep()
    {
        var stick = TouchControls.Stick;
        var isDriven = stick != Vector2.Zero || IsDash;
        playerAnimator.SetBool(MoveParameter, isDriven);
        // At rest MoveVec has no X or Z, which makes IsMoving false and so stops contacts from
        // doing damage.
        if (!isDriven)
        {
            (MoveVec, rig.Velocity) = (Vector3.Down, Vector3.Zero);
            return;
        }

        // A dash without forward or backward stick runs at full throttle. A stick at -0.5 keeps
        // its value, so that dash goes backwards at half speed.
        var throttle = IsDash && stick.Y == 0 ? 1 : stick.Y;
        playerAnimator.SetFloat(SpeedParameter, throttle);
        // Y is replaced after the scaling, so the downward speed stays at 5 whatever the throttle.
        rig.Velocity = MoveVec = (Object.Forward * throttle * velocityCurrent) with { Y = -DownwardSpeed };
    }

    protected override void OnFrame()
    {
        if (TouchControls.WentDown(ActionButton.Action) && !IsDash)
            BeginDash();

        // With the defaults a dash begins at 30 and loses 20 a second, so it is back at 10 after
        // about one second. The other branch then ends the dash and removes any undershoot; it
        // also gives velocityCurrent its running value in the first frame.
        if (velocityCurrent > velocity)
            velocityCurrent -= DashDecay * velocity * Time.Delta;
        else
            (velocityCurrent, IsDash) = (velocity, false);

        if (TouchControls.Stick != Vector2.Zero)
            Turn(TouchControls.Stick.X);
    }

    private void BeginDash()
    {
        (IsDash, velocityCurrent) = (true, velocity * velocityFactor);
        AudioManager.PlayOnce(DashClip);
        playerAnimator.SetTrigger(DashTrigger);
    }

    private void Turn(float amount)
    {
        m_TurnAmount = amount;
        Object.Rotate(Vector3.Up * (TurnSpeed * m_TurnAmount * Time.PhysicsStepLength));
    }

    private void Ram(Collision collision, int state)
    {
        if (IsMoving)
            GiveDamage(collision, state);
    }
}
