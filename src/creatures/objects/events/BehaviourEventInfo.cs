/*
 * Names a message by component, function and parameter type, without the value to pass, which
 * BehaviourEvent adds.
 */
namespace VYN.World.Objects;

/// <summary>A message that a component accepts.</summary>
public class BehaviourEventInfo : VYNObject
{
    /// <summary>The name of the scene object that carries the component.</summary>
    public string ComponentName = "";
    public string FunctionName = "";
    public BehaviourEventParameterType ParameterType;

    public BehaviourEventInfo() { }

    public BehaviourEventInfo(BehaviourEventInfo? source) => Copy(source);

    public BehaviourEventInfo(string componentName, string functionName, BehaviourEventParameterType parameterType) =>
        (ComponentName, FunctionName, ParameterType) = (componentName, functionName, parameterType);

    public string Key => $"{ComponentName}.{FunctionName}";

    /// <summary>
    /// Reading gives a new object with only these three settings, even from a BehaviourEvent, so
    /// changing it leaves this one alone until it is assigned back.
    /// </summary>
    public BehaviourEventInfo Info { get => new(this); set => Copy(value); }

    public void Copy(BehaviourEventInfo? source) => OwnSettings.Copy(source, this);

    /// <summary>
    /// BehaviourEvent inherits this, so its parameter values outlast a reset.
    /// </summary>
    public override void Reset() => (ComponentName, FunctionName, ParameterType) = ("", "", BehaviourEventParameterType.None);
}
