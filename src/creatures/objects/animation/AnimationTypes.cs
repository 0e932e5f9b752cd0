namespace VYN.World.Objects;

/// <summary>What an animation setting drives.</summary>
public enum AnimationInterfaceType { NONE, STATE_MACHINE, LEGACY, CLIP, CUSTOM }

/// <summary>Whether an animator is faded straight to a state, or left to follow its parameters.</summary>
public enum AnimatorControlType { DIRECT, ADVANCED }

/// <summary>The kinds of an animator's parameter.</summary>
public enum AnimatorParameterType { Float = 1, Int = 3, Bool = 4, Trigger = 9 }

/// <summary>The argument of an event in a clip.</summary>
public enum AnimationEventParameterType { None, Float, Integer, String }
