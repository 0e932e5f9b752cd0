namespace Murrel.Platform;

/// <summary>Whether a query sees trigger colliders.</summary>
public enum TriggerInteraction
{
    UseGlobal,
    Ignore,
    Hit,
}
