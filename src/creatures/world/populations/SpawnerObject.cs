/*
 * Adds no settings to the timer it extends; copying relies on the inherited CopySettings.
 */
namespace VYN.Creatures.Objects;

/// <summary>A timer for spawning.</summary>
public class SpawnerObject : VYNTimerObject
{
    public SpawnerObject() { }

    public SpawnerObject(SpawnerObject? source) : base(source) { }

    public void Copy(SpawnerObject? source) => CopySettings(source);
}
