namespace Murrel.Content;

/// <summary>How finely a dinosaur is made.</summary>
public enum DinoDetail
{
    /// <summary>To fill the screen: about 12,500 triangles in two draws, with blend shapes for the face.</summary>
    CloseUp,

    /// <summary>A player's dinosaur in a world: about 6,000 triangles in one draw.</summary>
    Hero,

    /// <summary>One creature among many: about 3,500 triangles in one draw.</summary>
    World,

    /// <summary>A few dozen pixels tall: about 1,000 triangles, and no teeth or claws.</summary>
    Far,
}

/// <summary>What a level of detail spends.</summary>
/// <param name="Fineness">The share of a close-up's segments that round trimmings get.</param>
internal sealed record DetailBudget(int BodyTriangles, float Cell, int TextureSize, float Fineness)
{
    /// <summary>The width of the slit between the lips: the least that the grid keeps open.</summary>
    public float MouthGap => Cell * 2.1f;

    public static DetailBudget Of(DinoDetail detail) => detail switch
    {
        DinoDetail.CloseUp => new(8000, 0.019f, 1024, 0.75f),
        DinoDetail.Hero => new(4000, 0.028f, 512, 0.45f),
        DinoDetail.World => new(2300, 0.03f, 384, 0.33f),
        _ => new(700, 0.04f, 128, 0.2f),
    };
}
