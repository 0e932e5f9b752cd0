namespace Murrel.Game.GameDrawLine;

/// <summary>Shows the stars for a won level and, for a player who came by way of the mission screens, keeps them.</summary>
public sealed class LevelRating : Component
{
    private int movements;

    public required GameManager Game { get; init; }

    public required AwesomeDialog Dialog { get; init; }

    protected override void OnCreate()
    {
        Game.Began += _ => movements++;
        Game.Won += Rate;
    }

    private void Rate()
    {
        var (seconds, side) = (Timer2.timeInSeconds, GameManager.numberOfColumns);
        Dialog.starsNumber = StarsRating.GetAwesomeDialogStarsRating(seconds, movements, side);
        Dialog.Show();
        var stars = StarsRating.GetLevelStarsRating(seconds, movements, side);
        DataManager.instance?.RecordWin(Mission.wantedMission!.ID, Game.wantlevel_id, stars);
    }
}
