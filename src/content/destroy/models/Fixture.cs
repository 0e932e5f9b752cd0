namespace Murrel.Content.Destroy;

/// <summary>A kind of breakable prop: its model, and how it sounds and scatters.</summary>
internal sealed record Fixture(Breakable Model, Asset<AudioClip> Sound, Color Chips)
{
    /// <summary>It sheds leaves rather than chips.</summary>
    public bool IsLeafy { get; init; }
}
