namespace Murrel.Game.Pet;

/// <summary>A sequence that takes Zuvek away from its place, over two paths or more.</summary>
public abstract class ZuvekJourney : ZuvekSequence
{
    public required WaypointPath Path_1 { get; set; }

    public float MoveTime1 { get; set; } = 10;

    public required WaypointPath Path_2 { get; set; }

    public float MoveTime2 { get; set; } = 10;
}
