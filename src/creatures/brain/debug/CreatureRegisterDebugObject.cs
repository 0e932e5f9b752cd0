namespace VYN.Creatures.Objects;

/// <summary>What the gizmo overlay shows of the creature register, and in which colours.</summary>
public class CreatureRegisterDebugObject : VYNDataObject
{
    /// <summary>Draws only while the register is selected.</summary>
    public bool UseDrawSelected;
    public Color ColorReferences = Color.Red, ColorClones = Color.Blue, ColorSpawnPoints = Color.Cyan;
    public bool ShowReferenceGizmos = true, ShowCloneGizmos = true, ShowSpawnPointGizmos = true;
    public bool ShowReferenceGizmosText = true, ShowCloneGizmosText = true, ShowSpawnPointGizmosText = true;
}
