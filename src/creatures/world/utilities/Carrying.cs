namespace VYN.World.Utilities;

/// <summary>The steps of taking an object into a hand or a slot, and of letting it go.</summary>
public static class Carrying
{
    /// <summary>Mounts the item, freezes it and switches its colliders off. False for no item.</summary>
    public static bool PickUp(SceneObject? item, SceneObject? holder, bool snap)
    {
        if (!item.Exists())
            return false;
        Mount(item, holder, snap);
        SetCarried(item, true);
        return true;
    }

    /// <summary>Gives the item back to physics, wherever it now hangs. False for no item.</summary>
    public static bool LetGo(SceneObject? item)
    {
        if (!item.Exists())
            return false;
        SetCarried(item, false);
        return true;
    }

    /// <summary>Puts the item under the holder: in the holder's pose when snapped, else where it is.</summary>
    public static void Mount(SceneObject item, SceneObject? holder, bool snap)
    {
        if (snap && holder.Exists())
            (item.Position, item.Rotation) = (holder.Position, holder.Rotation);
        item.SetParent(holder);
    }

    /// <summary>Takes the item's rigid body, if it has one, out of the hands of physics, or gives it back.</summary>
    public static void Freeze(SceneObject item, bool frozen)
    {
        if (item.Get<RigidBody>() is not { } body)
            return;
        body.UseGravity = !frozen;
        body.IsKinematic = frozen;
        body.Constraints = frozen ? BodyConstraints.FreezeAll : BodyConstraints.None;
    }

    private static void SetCarried(SceneObject item, bool carried)
    {
        Freeze(item, carried);

        // Only the colliders of active objects are switched, so an item out of a pool must be woken first.
        item.SetActive(true);
        SystemTools.EnableColliders(item, !carried);
    }
}
