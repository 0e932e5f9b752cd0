namespace VYN.Creatures.Objects;

/// <summary>The mission to follow a leader, and to wait beside one who rests.</summary>
public class EscortObject() : MissionObject(TargetType.ESCORT)
{
    public float DelayEscort, DelayFollow, DelayStandby = 1, DelayIdle = 2;

    /// <summary>Seconds that the creature stands by before it falls idle.</summary>
    public float DurationStandby = 10;

    /// <summary>The modes near a leader on the move, and far from one.</summary>
    public string BehaviourModeEscort = "", BehaviourModeFollow = "";

    public string BehaviourModeStandby = "", BehaviourModeIdle = "";

    public EscortObject(EscortObject? source) : this() => Copy(source);

    public void Copy(EscortObject? source)
    {
        base.Copy(source);
        CopySettings(source);
    }

    private protected override TargetObject Prepare(TargetObject target, SceneObject owner, CreatureObject creature)
    {
        if (!target.TargetMoveComplete || !target.TargetVelocity.IsNear(Vector3.Zero))
            return target.Asking(target.TargetInMaxRange(owner.Position) ? BehaviourModeEscort : BehaviourModeFollow);
        var key = target.Behaviour.BehaviourModeKey;
        var isIdle = key == BehaviourModeIdle || key == BehaviourModeStandby && creature.Behaviour.BehaviourTimer > DurationStandby;
        return target.Asking(isIdle ? BehaviourModeIdle : BehaviourModeStandby);
    }
}
