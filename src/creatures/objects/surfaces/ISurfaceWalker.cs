namespace VYN.Creatures.Objects;

/// <summary>What a <see cref="SurfaceObject"/> needs to know of its creature.</summary>
public interface ISurfaceWalker
{
    bool IsGrounded { get; }

    /// <summary>The forward part of the velocity that its move asks for.</summary>
    float DesiredSpeed { get; }

    /// <summary>The forward part of the velocity set in its active rule; null without an active rule.</summary>
    float? RuleSpeed { get; }

    /// <summary>Looks up the name of the ground's texture, which is empty where there is none. This is costly.</summary>
    string UpdateGroundTextureName();
}
