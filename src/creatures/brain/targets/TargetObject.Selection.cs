namespace VYN.Creatures.Objects;

// The tests that the selector runs on a target, and the values that its conditions read.
public partial class TargetObject
{
    /// <summary>What an object without an entity smells like.</summary>
    private static readonly OdourObject PlainOdour = new();

    // The results of the last sense tests.
    private bool m_IsInFieldOfView, m_IsVisible, m_IsAudible, m_IsSmellable;

    public int SelectionPriority => Selectors.GetPriority(Type);

    // Each of these four is also true while the criteria do not use that sense.
    public bool IsInFieldOfView => !Selectors.UseFieldOfView || m_IsInFieldOfView;

    public bool IsVisible => !Selectors.UseVisibilityCheck || m_IsVisible;

    public bool IsAudible => !Selectors.UseAudibleCheck || m_IsAudible;

    public bool IsSmellable => !Selectors.UseOdourCheck || m_IsSmellable;

    /// <summary>The conditions alone decide.</summary>
    public bool BasicCheckSkipped => Selectors is { UseAdvanced: true, UseSelectionRange: false, UsesSenses: false };

    public float Age => EntityComponent?.Age ?? 0;

    public bool TargetIsDead => EntityCreature is { Creature.Status.IsDead: true };

    /// <summary>The object's own odour, for reading only; null without an object.</summary>
    internal OdourObject? HeldOdour => IsValid ? EntityComponent?.Status.Odour ?? PlainOdour : null;

    /// <summary>A copy of the object's odour; null without an object.</summary>
    public OdourObject? Odour() => HeldOdour is { } odour ? new(odour) : null;

    /// <summary>A copy of the object's inventory, with the object itself as one more item; null without an object.</summary>
    public InventoryObject? Inventory()
    {
        if (TargetGameObject is not { } subject)
            return null;
        var inventory = new InventoryObject();
        inventory.Copy(InventoryObject.GetInventory(subject));
        inventory.Insert(subject.Name, 1);
        return inventory;
    }

    public bool TargetInFieldOfView(StatusObject? status) =>
        status is not null && status.ObjectInFieldOfView(TargetGameObject, out m_IsInFieldOfView, ref Move.LastKnownPosition);

    public bool TargetIsVisible(StatusObject? status) =>
        status is not null && status.ObjectIsVisible(TargetGameObject, out m_IsVisible, ref Move.LastKnownPosition);

    public bool TargetIsAudible(StatusObject? status) =>
        status is not null && status.ObjectIsAudible(TargetGameObject, out m_IsAudible, ref Move.LastKnownPosition);

    public bool TargetIsSmellable(StatusObject? status) =>
        status is not null && status.ObjectIsSmellable(TargetGameObject, out m_IsSmellable, ref Move.LastKnownPosition, HeldOdour);

    public float Visibility(StatusObject? status) => status?.ObjectVisibility(TargetGameObject) ?? 0;

    public float Audibility(StatusObject? status) => status?.ObjectAudibility(TargetGameObject) ?? 0;

    public float Smellability(StatusObject? status) => status?.ObjectSmellability(TargetGameObject, HeldOdour) ?? 0;

    /// <summary>The creature is near enough, and within the selection angle of the way that the target faces.</summary>
    public bool TargetInSelectionRange(SceneObject? transform)
    {
        if (TargetGameObject is not { IsActive: true } subject || !transform.Exists())
            return false;
        if (Type == TargetType.HOME && !Selectors.Enabled)
            return true;
        var angle = Selectors.FixedSelectionAngle;
        return TargetDistanceTo(transform.Position) <= Selectors.FixedSelectionRange
            && (angle == 0 || MathF.Abs(PositionTools.GetSignedDirectionAngle(subject, transform.Position)) <= angle);
    }

    /// <summary>In range, and noticed by one of the senses that the criteria name, if they name any.</summary>
    public bool TargetBasicCheckComplied(CreatureObject? creature)
    {
        if (creature is null || !TargetInSelectionRange(creature.Owner))
            return false;
        var status = creature.Status;
        return !Selectors.UsesSenses || !status.Sensoria.Enabled
            || IsSeenBy(status)
            || Selectors.UseOdourCheck && TargetIsSmellable(status)
            || Selectors.UseAudibleCheck && TargetIsAudible(status);
    }

    /// <summary>
    /// The last word on a candidate: a newcomer must pass for the delay, and the active target may fail for the retaining time.
    /// Nothing passes for a creature that has no usable target yet.
    /// </summary>
    public bool TargetTimeCheckComplied(CreatureObject? creature, bool result)
    {
        if (creature?.ActiveTarget is not { IsValidAndReady: true } current)
            return false;
        var isActive = CompareTarget(current);
        if (result)
        {
            Selectors.RetainingTimer.Reset();
            return Selectors.DelayTimer.Update(reset: isActive);
        }
        Selectors.DelayTimer.Reset();
        return !Selectors.RetainingTimer.Update(reset: !isActive);
    }

    /// <summary>What <see cref="Inventory"/> would hold in that slot, without making the copy.</summary>
    internal (int Amount, int MaxAmount) InventorySlot(int index)
    {
        if (TargetGameObject is not { } subject)
            return default;
        var held = InventoryObject.GetInventory(subject);
        var receiving = held?.GetSlotByItemName(subject.Name, 1) ?? held?.GetEmptySlot();
        if (held?.GetSlotByIndex(index) is { } slot)
            return (slot.Amount + (slot == receiving ? 1 : 0), slot.MaxAmount);
        return receiving is null && index == (held?.AvailableSlots ?? 0) ? (1, 1) : default;
    }

    /// <summary>
    /// Becomes what a fresh copy of the target would be on another object, as far as the checks can tell. It borrows the criteria.
    /// </summary>
    internal void StandInFor(TargetObject original, SceneObject subject)
    {
        m_Selectors = original.Selectors;
        Move = original.Move;
        OverrideTargetGameObject(subject);
        m_TargetMovePosition = m_DesiredTargetMovePosition = Vector3.Zero;
        m_IsInFieldOfView = m_IsVisible = m_IsAudible = m_IsSmellable = false;
    }

    private bool IsSeenBy(StatusObject status) =>
        (Selectors.UseFieldOfView || Selectors.UseVisibilityCheck)
        && (!Selectors.UseFieldOfView || TargetInFieldOfView(status))
        && (!Selectors.UseVisibilityCheck || TargetIsVisible(status));
}
