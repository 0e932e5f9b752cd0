namespace VYN.Creatures;

/// <summary>A mark that creatures read.</summary>
public class VYNCreatureAttribute : VYNWorldAttribute;
