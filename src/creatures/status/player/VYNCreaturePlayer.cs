namespace VYN.Creatures;

/// <summary>
/// The user's character, as creatures know it: it carries things, turns input into messages, and goes when it is worn down.
/// </summary>
public class VYNCreaturePlayer : VYNCreatureOrganism
{
    public override EntityClassType EntityType => EntityClassType.Player;

    public PlayerObject Player { get => field ??= new(this); set => Player.Copy(value); }

    public PlayerInventoryObject Inventory { get => field ??= new(this); set => Inventory.Copy(value); }

    public InputEventsObject Events { get => field ??= new(this); set => Events.Copy(value); }

    /// <summary>The object under the pointer, seen past the player's own body.</summary>
    public SceneObject? PointedAt =>
        Camera.Main?.ScreenRay(Input.PointerPosition) is { } ray && Physics.Raycast(ray, out var hit, ignore: Object) ? hit.Object : null;

    public void Suicide() => WorldManager.Remove(Object);

    /// <summary>Takes up the item under the pointer, however far away it is.</summary>
    public void PickupItem()
    {
        if (Inventory.Enabled && PointedAt?.Get<VYNCreatureItem>() is { } item)
            Inventory.Insert(item.Object);
    }

    public void DropItem(int index) => Inventory.Drop(index);

    protected override void OnRegisterBehaviourEvents()
    {
        base.OnRegisterBehaviourEvents();
        RegisterBehaviourEvent(nameof(Suicide));
        RegisterBehaviourEvent(nameof(PickupItem));
        RegisterBehaviourEvent(nameof(DropItem), BehaviourEventParameterType.Integer);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.HideDeathCamera();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Player.Init(this);
        Inventory.Init(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Events.Update(Object);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (Status.DurabilityInPercent <= 0)
            WorldManager.Remove(Object);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!ApplicationQuits)
            Player.ShowDeathCamera(Object);
    }
}
