namespace VYN.World;

/// <summary>How the ground's height is found.</summary>
public enum GroundCheckType { NONE, RAYCAST, SAMPLEHEIGHT, CUSTOM, ZERO }

/// <summary>How water is detected.</summary>
public enum WaterCheckType { DEFAULT, CUSTOM }

/// <summary>Whether obstacles are looked for.</summary>
public enum ObstacleCheckType { NONE, BASIC }
