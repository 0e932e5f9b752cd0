namespace Murrel.Game.GameMemory;

/// <summary>A card of the memory game.</summary>
public sealed class CardProperties : Component
{
    public const string Tag = "Card";

    /// <summary>The number that it shares with its twin.</summary>
    public int Pair { get; set; }

    public bool Solved { get; set; }

    /// <summary>It is open in the present try.</summary>
    public bool Selected { get; set; }

    public required SpriteRenderer Front { get; init; }

    public required SpriteRenderer Back { get; init; }

    /// <summary>Marks its place on the table.</summary>
    public required SceneObject Destination { get; init; }

    public SceneObject? Shadow { get; init; }

    internal Routine? Flip { get; set; }

    /// <summary>Turns it about its upright axis; the face is uppermost from 90 to 270 degrees.</summary>
    internal void TurnTo(float degrees)
    {
        Object.Rotation = Rotations.Yaw(degrees);
        Shadow?.Rotation = Object.Rotation;
        Front.SortingOrder = degrees is >= 90 and < 270 ? 1 : -1;
        Back.SortingOrder = -Front.SortingOrder;
    }
}
