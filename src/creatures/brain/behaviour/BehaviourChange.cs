namespace VYN.Creatures.Objects;

/// <summary>Tells of a creature's change from one mode or rule to another.</summary>
public delegate void BehaviourChange<in T>(SceneObject? sender, T now, T? before) where T : class;
