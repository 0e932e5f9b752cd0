namespace Murrel.Content.Walk;

/// <summary>Moves a creature's home to where it stands when it cannot get back, as after a chase down a cliff.</summary>
public sealed class Resettling(VYNCreatureControl creature) : Component
{
    protected override void OnFrame()
    {
        if (!creature.Creature.Move.Deadlock.Deadlocked || creature.BehaviourModeKey != Modes.Run || Object.Parent is not { } home)
            return;

        home.Position = Object.Position;
        Object.LocalPosition = Vector3.Zero;
    }
}
