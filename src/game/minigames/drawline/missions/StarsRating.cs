namespace Murrel.Game.GameDrawLine;

/// <summary>Rates a won level by its seconds and moves together, against the side of its grid.</summary>
public static class StarsRating
{
    public const int minCoefficient = 2, maxCoefficient = 3;

    public static TableLevel.StarsNumber GetLevelStarsRating(int time, int movements, int gridSize) =>
        time + movements <= minCoefficient * gridSize ? TableLevel.StarsNumber.THREE
        : time + movements < maxCoefficient * gridSize ? TableLevel.StarsNumber.TWO
        : TableLevel.StarsNumber.ONE;

    public static AwesomeDialog.StarsNumber GetAwesomeDialogStarsRating(int time, int movements, int gridSize) =>
        (AwesomeDialog.StarsNumber)(GetLevelStarsRating(time, movements, gridSize) - 1);
}
