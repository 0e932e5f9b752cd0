namespace VYN.World;

/// <summary>How the register seeds the rules' random generator: not at all, by the clock's second, or with a number of its own.</summary>
public enum RandomSeedType { DEFAULT, TIME, CUSTOM }
