namespace Murrel.Game.GameMemory;

/// <summary>Shuffling for the memory game.</summary>
public static class Extensions
{
    /// <summary>In place, and by the rules' generator, so that a seed repeats a deal.</summary>
    public static void Shuffle<T>(this IList<T> list) => Rng.Rules.Shuffle(list);
}
