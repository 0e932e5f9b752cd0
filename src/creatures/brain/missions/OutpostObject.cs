namespace VYN.Creatures.Objects;

/// <summary>The mission to go to a place and linger there.</summary>
public class OutpostObject() : MissionObject(TargetType.OUTPOST)
{
    /// <summary>The modes far from the outpost, within its range, and at its move position.</summary>
    public string BehaviourModeTravel = "", BehaviourModeLeisure = "", BehaviourModeRendezvous = "";

    public OutpostObject(OutpostObject? source) : this() => Copy(source);

    public void Copy(OutpostObject? source)
    {
        base.Copy(source);
        CopySettings(source);
    }

    private protected override TargetObject Prepare(TargetObject target, SceneObject owner, CreatureObject creature)
    {
        // An outpost without a range has no room to stroll in, so the creature goes on as it came.
        var inRange = target.Move.RandomRange > 0 ? BehaviourModeLeisure : target.Behaviour.BehaviourModeKey;
        return target.Asking(
            target.KeyByApproach(owner.Position, target.TargetMoveComplete, BehaviourModeTravel, inRange, BehaviourModeRendezvous));
    }
}
