namespace Murrel.Content;

/// <summary>Slides a material's texture along, by so many tiles a second.</summary>
internal sealed class Flowing : Component
{
    public required Material Water { get; init; }

    public required Vector2 Speed { get; init; }

    protected override void OnLateFrame()
    {
        var offset = Water.UvOffset + Speed * Time.Delta;
        Water.UvOffset = new(Maths.Repeat(offset.X, 1), Maths.Repeat(offset.Y, 1));
    }
}
