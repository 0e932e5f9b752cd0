namespace VYN.Creatures;

/// <summary>A ranged weapon that aims itself, and fires for as long as it is on target.</summary>
public class VYNCreatureTurret : VYNCreatureRangedWeapon
{
    public override EntityClassType EntityType => EntityClassType.Turret;

    public TurretObject Turret { get => field ??= new(this); set => Turret.Copy(value); }

    public override SceneObject? GetTargetTransform() => Turret.ActiveTarget;

    public virtual void TurretForceActiveTarget(SceneObject? sender) => Turret.ForceActiveTarget(sender);

    public virtual void TurretResetActiveTarget() => Turret.ResetActiveTarget();

    protected override void OnRegisterBehaviourEvents()
    {
        base.OnRegisterBehaviourEvents();
        RegisterBehaviourEvent(nameof(TurretForceActiveTarget), BehaviourEventParameterType.Sender);
        RegisterBehaviourEvent(nameof(TurretResetActiveTarget));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Turret.Init(this);
        Turret.RememberRestPose();
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // A weapon that is not automatic fires in every frame, which must not go on through a pause.
        if (Time.Delta == 0)
            return;
        if (Turret.Update())
            Weapon.Fire(GetTargetTransform(), reset: false);
        else
            Weapon.Stop();
    }
}
