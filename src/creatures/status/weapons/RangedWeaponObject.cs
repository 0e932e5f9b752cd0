namespace VYN.Creatures.Objects;

/// <summary>One barrel of a ranged weapon. It never runs out.</summary>
public class RangedWeaponObject(VYNWorldBehaviour? component = null) : RangedWeaponDataObject(component)
{
    /// <summary>One shot; an automatic weapon starts its timer instead, afresh unless told otherwise.</summary>
    public void Fire(SceneObject? target, bool reset = true)
    {
        Engage(target);
        if (Automatic.Enabled)
            Automatic.Start(reset);
        else
            FireOneShot(target);
    }

    /// <summary>So many shots of an automatic weapon, and one of any other.</summary>
    public void FireBurst(SceneObject? target, int limit)
    {
        Engage(target);
        if (Automatic.Enabled)
            Automatic.StartWithImpulsLimit(limit);
        else
            FireOneShot(target);
    }

    public void FireOneShot(SceneObject? target)
    {
        if (Ammunition.Enabled)
            Ammunition.Fire(target);
        if (Recoil.Enabled)
            Recoil.Start();
        if (LaunchSound.Enabled)
            LaunchSound.Play();
        if (MuzzleFlash.Enabled)
            MuzzleFlash.Start();
        if (Shell.Enabled)
            Shell.Start();
        Effect.Start(OwnerComponent);
    }

    /// <summary>A weapon that was firing and is set to shoot at the end does so now.</summary>
    public void Stop()
    {
        Disengage();
        if (Automatic.Active && Automatic.Stop())
            FireOneShot(TargetTransform);
    }

    public void Update()
    {
        if (Automatic.Update())
            FireOneShot(TargetTransform);
        MuzzleFlash.Update();
        Effect.Update();
    }
}
