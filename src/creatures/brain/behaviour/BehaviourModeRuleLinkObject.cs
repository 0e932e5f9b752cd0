namespace VYN.Creatures.Objects;

/// <summary>What a rule's link leads to.</summary>
public enum LinkType { MODE, RULE }

/// <summary>Where a rule leads when it expires: to another mode, or to a certain rule of its own.</summary>
public class BehaviourModeRuleLinkObject : VYNOwnerObject
{
    public LinkType Type;
    public string BehaviourModeKey = "";
    public int RuleIndex;

    public BehaviourModeRuleLinkObject() { }

    public BehaviourModeRuleLinkObject(LinkType type, string key, int index) => (Type, BehaviourModeKey, RuleIndex) = (type, key, index);

    public BehaviourModeRuleLinkObject(VYNWorldBehaviour? component) : base(component) { }

    public BehaviourModeRuleLinkObject(BehaviourModeRuleLinkObject? source) : base(source) => Copy(source);

    public void Copy(BehaviourModeRuleLinkObject? source) => CopySettings(source);
}
