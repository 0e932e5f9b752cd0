/*
 * Creates each mission when it is first read, so none is ever null to a caller. Assigning Outpost,
 * Escort or Patrol copies the settings into the mission that is already there, so references to it
 * stay good. The other three can only be read.
 */
namespace VYN.Creatures.Objects;

/// <summary>A creature's standing assignments. Each offers one target at every reaction, and forces none.</summary>
public class MissionsObject : VYNOwnerObject
{
    public MissionsObject() { }

    public MissionsObject(VYNWorldBehaviour? component) : base(component) { }

    public MissionsObject(MissionsObject? source) : base(source) => Copy(source);

    public OutpostObject Outpost { get => field ??= new(); set => Outpost.Copy(value); }

    public EscortObject Escort { get => field ??= new(); set => Escort.Copy(value); }

    public PatrolObject Patrol { get => field ??= new(); set => Patrol.Copy(value); }

    public ScoutObject Scout => field ??= new();

    public FormationObject Formation => field ??= new();

    public HordeObject Horde => field ??= new();

    public void Copy(MissionsObject? source) => CopySettings(source);
}
