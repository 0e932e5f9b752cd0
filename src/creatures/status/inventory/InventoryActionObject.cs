/*
 * Runs a rule's inventory actions as a group, passing start, update and stop on to the timer of
 * each; the inventory carries out those that fire.
 */
namespace VYN.Creatures.Objects;

/// <summary>The inventory actions of one behaviour rule.</summary>
public class InventoryActionObject : VYNDataObject
{
    public InventoryActionObject() { }

    public InventoryActionObject(InventoryActionObject? source) => Copy(source);

    /// <summary>
    /// The setter makes a new action from each given one, so two rules do not share timers.
    /// </summary>
    public List<InventoryActionDataObject> ActionList { get; set => field.Refill(value, static action => new(action)); } = [];

    public void Copy(InventoryActionObject? source) => CopySettings(source);

    public void Start()
    {
        if (!Enabled)
            return;
        foreach (var action in ActionList)
            action.Start();
    }

    public void Update(InventoryObject? inventory)
    {
        if (!Enabled || inventory is null)
            return;
        foreach (var action in ActionList)
            action.Update(inventory);
    }

    /// <summary>Stops the timers; the actions that wait for the rule's end now happen.</summary>
    public void Stop(VYNWorldBehaviour? component)
    {
        // Enabled is not checked, so timers still stop after the rule is switched off. Without a
        // creature control the inventory is null, and they stop without acting.
        foreach (var action in ActionList)
            action.Stop((component as VYNCreatureControl)?.Creature.Status.Inventory);
    }
}
