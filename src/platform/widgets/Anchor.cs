namespace Murrel.Platform;

/// <summary>One of nine places in a rectangle.</summary>
public enum Anchor
{
    UpperLeft,
    UpperCentre,
    UpperRight,
    MiddleLeft,
    MiddleCentre,
    MiddleRight,
    LowerLeft,
    LowerCentre,
    LowerRight,
}

/// <summary>Turns an <see cref="Anchor"/> into numbers.</summary>
public static class AnchorExtensions
{
    extension(Anchor anchor)
    {
        /// <summary>The place as shares of the rectangle's width and height, from its bottom left.</summary>
        public Vector2 Share => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
    }
}
