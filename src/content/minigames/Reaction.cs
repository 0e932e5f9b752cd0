namespace Murrel.Content;

/// <summary>How an <see cref="Onlooker"/> takes a turn of the game. A stronger reaction is not cut short by a weaker one.</summary>
public sealed record Reaction(Move Move, Cry? Cry, int Strength)
{
    public static Reaction Greeting { get; } = new(Moves.Wave, Content.Cry.Hello, 0);

    public static Reaction Approval { get; } = new(Moves.Nod, null, 0);

    public static Reaction Doubt { get; } = new(Moves.ShakeHead, null, 1);

    public static Reaction Delight { get; } = new(Moves.Hop, Content.Cry.Giggle, 1);

    public static Reaction Alarm { get; } = new(Moves.Startled, Content.Cry.Gasp, 2);

    public static Reaction Triumph { get; } = new(Moves.Cheer, Content.Cry.Cheer, 3);

    public static Reaction Sorrow { get; } = new(Moves.Sulk, Content.Cry.Whimper, 3);

    public static IReadOnlyList<Reaction> All { get; } = [Greeting, Approval, Doubt, Delight, Alarm, Triumph, Sorrow];
}
