namespace Murrel.Content;

/// <summary>A head. All but its centre and size is measured from the middle of the skull, in skull radii.</summary>
public sealed record HeadPlan(Vector3 Centre, float Size)
{
    public Vector3 Skull { get; init; } = new(1.04f, 1, 0.98f);

    public Oval Cheek { get; init; } = new(new(0.48f, -0.36f, 0.2f), new(0.66f, 0.52f, 0.66f));

    public Oval Snout { get; init; } = new(new(0, -0.29f, 0.92f), new(0.7f, 0.45f, 0.64f));

    public Oval Chin { get; init; } = new(new(0, -0.62f, 0.68f), new(0.62f, 0.32f, 0.68f));

    /// <summary>The height of the lips at the front.</summary>
    public float MouthHeight { get; init; } = -0.58f;

    /// <summary>How far forward the corners of the mouth lie.</summary>
    public float MouthCorner { get; init; } = 0.76f;

    /// <summary>How far the lips curve up toward the corners.</summary>
    public float Grin { get; init; } = 0.27f;

    /// <summary>Teeth on each side of the upper jaw.</summary>
    public int Teeth { get; init; } = 3;

    /// <summary>The length of the pair of upper teeth that show when the mouth is shut; 0 for none.</summary>
    public float Fangs { get; init; }

    /// <summary>Makes the snout come to a point, in the accent colour, with no chin under it.</summary>
    public bool HasBeak { get; init; }

    /// <summary>Degrees out from the middle of the face, and up.</summary>
    public Vector2 EyePlace { get; init; } = new(32, 16);

    /// <summary>Half an eye's width and height.</summary>
    public Vector2 EyeSize { get; init; } = new(0.33f, 0.37f);

    public Color Iris { get; init; } = Color.Hex(0xC9772B);

    /// <summary>A lasting expression: 0 is friendly, 1 lowers the brows and lids into a glare.</summary>
    public float Scowl { get; init; }

    public bool Lashes { get; init; }

    /// <summary>A point of the head in the body's metres.</summary>
    public Vector3 At(Vector3 point) => Centre + point * Size;

    /// <summary>An ellipsoid of the head as a shape of the body.</summary>
    public Shape Egg(Oval oval, Vector3 turn = default) => Shape.Egg(At(oval.Centre), oval.Radii * Size, turn);
}

/// <summary>An ellipsoid by its centre and its three radii.</summary>
public readonly record struct Oval(Vector3 Centre, Vector3 Radii);
