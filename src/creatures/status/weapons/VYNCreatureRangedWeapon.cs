/*
 * Turns message calls into shots from two barrels and into the switching of a laser and a
 * flashlight. Each firing method asks GetTargetTransform for a target at the moment of the call
 * and hands it to the barrel, so a subclass redirects both barrels by overriding that one method.
 * OnStart binds the four parts to this component; OnFrame draws the laser and steps the barrels.
 * The messages are announced as strings that repeat the method names, so the two must be renamed
 * together.
 */
namespace VYN.Creatures;

/// <summary>A gun with two barrels, a laser and a light, worked by messages. It shoots at whatever its carrier has in mind.</summary>
public class VYNCreatureRangedWeapon : VYNCreatureWeapon
{
    public bool FireOnEnabled;

    public override EntityClassType EntityType => EntityClassType.RangedWeapon;

    public RangedWeaponObject Weapon { get => field ??= new(this); set => Weapon.Copy(value); }

    public RangedWeaponObject SecondaryWeapon { get => field ??= new(this); set => SecondaryWeapon.Copy(value); }

    /// <summary>
    /// An assigned object replaces the one held, whereas the barrels above copy an assigned value
    /// into the object they keep. After null is assigned, the next read makes a new one.
    /// </summary>
    public LaserObject Laser { get => field ??= new(this); set; }

    public FlashlightObject Flashlight { get => field ??= new(this); set; }

    /// <summary>A shot takes no time, so the weapon is never caught at it.</summary>
    public bool IsShooting => false;

    /// <summary>
    /// Searched for at each read, so the answer follows the weapon when it passes to another
    /// carrier.
    /// </summary>
    public VYNCreatureControl? CreatureControl => Object.GetInParents<VYNCreatureControl>();

    public VYNCreaturePlayer? Player => Object.GetInParents<VYNCreaturePlayer>();

    /// <summary>Some part of a carrying creature's target; what a carrying player points at; or else what lies straight ahead.</summary>
    public virtual SceneObject? GetTargetTransform()
    {
        // A carrying creature settles the matter: if it has no target the result is null, and the
        // line ahead is not tried. Otherwise an entity among the foe's parts is preferred, then a
        // collider, then the foe itself. A foe with no entity but three colliders yields one of
        // those three, picked anew at each call.
        if (CreatureControl is { } creature)
            return creature.ActiveTargetGameObject is { } foe ? AnyPart<VYNWorldEntity>(foe) ?? AnyPart<Collider>(foe) ?? foe : null;
        return Player is { } player ? player.PointedAt : LineOfFire(Object, Object)?.Object;
    }

    public virtual void RangedWeaponAutomatic(bool automatic) => Weapon.Automatic.Enabled = automatic;

    public virtual void RangedWeaponFire() => Weapon.Fire(GetTargetTransform());

    public virtual void RangedWeaponFireBurst(int shots) => Weapon.FireBurst(GetTargetTransform(), shots);

    public virtual void RangedWeaponStop() => Weapon.Stop();

    public virtual void RangedWeaponFireOneShot() => Weapon.FireOneShot(GetTargetTransform());

    /// <summary>Damages the weapon itself.</summary>
    public virtual void RangedWeaponDamage(float damage) => ApplyDamage(damage);

    public virtual void RangedWeaponSecondaryAutomatic(bool automatic) => SecondaryWeapon.Automatic.Enabled = automatic;

    public virtual void RangedWeaponSecondaryFire() => SecondaryWeapon.Fire(GetTargetTransform());

    public virtual void RangedWeaponSecondaryFireBurst(int shots) => SecondaryWeapon.FireBurst(GetTargetTransform(), shots);

    public virtual void RangedWeaponSecondaryStop() => SecondaryWeapon.Stop();

    public virtual void RangedWeaponSecondaryFireOneShot() => SecondaryWeapon.FireOneShot(GetTargetTransform());

    public virtual void RangedWeaponLaserOn() => Laser.IsActive = true;

    public virtual void RangedWeaponLaserOff() => Laser.IsActive = false;

    public virtual void RangedWeaponLaserToggle() => Laser.IsActive = !Laser.IsActive;

    public virtual void RangedWeaponFlashlightOn() => Flashlight.IsActive = true;

    public virtual void RangedWeaponFlashlightOff() => Flashlight.IsActive = false;

    public virtual void RangedWeaponFlashlightToggle() => Flashlight.IsActive = !Flashlight.IsActive;

    /// <summary>The first thing straight ahead of a muzzle, other than the weapon.</summary>
    internal static RaycastHit? LineOfFire(SceneObject? muzzle, SceneObject? weapon) =>
        muzzle.Exists()
        && Physics.Raycast(
            muzzle.Position, muzzle.Forward, out var hit, mask: LayerMask.All, triggers: WorldManager.TriggerInteraction, ignore: weapon)
            ? hit
            : null;

    protected override void OnRegisterBehaviourEvents()
    {
        base.OnRegisterBehaviourEvents();
        RegisterBarrel("RangedWeapon");
        RegisterBehaviourEvent("RangedWeaponDamage", BehaviourEventParameterType.Float);
        RegisterBarrel("RangedWeaponSecondary");
        // Switch messages are listed only if the part is enabled when they are gathered; the
        // switch methods themselves do not check this.
        if (Laser.Enabled)
            RegisterSwitchEvents("RangedWeaponLaser");
        if (Flashlight.Enabled)
            RegisterSwitchEvents("RangedWeaponFlashlight");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (FireOnEnabled)
            RangedWeaponFire();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Weapon.Init(this);
        SecondaryWeapon.Init(this);
        Laser.Init(this);
        Flashlight.Init(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Laser.RenderLaser();
        Weapon.Update();
        SecondaryWeapon.Update();
    }

    private void RegisterBarrel(string prefix)
    {
        // The prefix "RangedWeaponSecondary" with "FireBurst" gives
        // RangedWeaponSecondaryFireBurst, the exact name of the method.
        RegisterBehaviourEvent(prefix + "Automatic", BehaviourEventParameterType.Boolean);
        RegisterBehaviourEvent(prefix + "Fire");
        RegisterBehaviourEvent(prefix + "FireBurst", BehaviourEventParameterType.Integer);
        RegisterBehaviourEvent(prefix + "Stop");
        RegisterBehaviourEvent(prefix + "FireOneShot");
    }

    private static SceneObject? AnyPart<T>(SceneObject target) where T : Component
    {
        using var parts = ScratchList<T>.Rent();
        // The count is tested first so that nothing is picked from an empty list, and null lets
        // the caller's ?? go on to the next kind of part.
        return target.GetAllInChildren(parts.Items).Count > 0 ? Rng.Rules.Pick(parts.Items).Object : null;
    }
}
