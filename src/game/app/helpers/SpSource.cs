namespace Murrel.Game;

/// <summary>Where a picture stands in the making of a sprite sheet.</summary>
public enum SpFlag { None, JustCreated, MarkedForDestruction }

/// <summary>What fills the margin round a packed picture.</summary>
public enum SpPadStyle { Transparent, Clamp, Repeat }

/// <summary>How one picture is to be packed into a sprite sheet.</summary>
public sealed class SpSource
{
    public SpFlag Flag { get; set; } = SpFlag.JustCreated;

    public string Identifier { get; set; } = "";

    public bool Dirty { get; set; } = true;

    public bool Trim { get; set; }

    public int PadSize { get; set; }

    public SpPadStyle PadStyle { get; set; }

    public bool UseCustomPivot { get; set; }

    public Vector2 CustomPivot { get; set; } = new(0.5f);

    public bool UseCustomBorder { get; set; }

    public Vector4 CustomBorder { get; set; }
}
