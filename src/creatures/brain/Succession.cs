namespace VYN.Creatures.Objects;

/// <summary>The order in which a mode takes its rules.</summary>
public enum SequenceOrderType { CYCLE, RANDOM, PINGPONG }

/// <summary>The one way of stepping through a mode's rules or a patrol's waypoints.</summary>
internal static class Succession
{
    /// <summary>The index after this one, which may lie beyond a list that has shrunk. Going back and forth turns the direction.</summary>
    public static int Next(SequenceOrderType order, int index, int count, ref bool backward)
    {
        if (count == 1)
            return 0;
        if (order == SequenceOrderType.RANDOM)
            return Rng.Rules.Range(0, count);
        index = Math.Min(index, count - 1);
        if (order == SequenceOrderType.PINGPONG && index == (backward ? 0 : count - 1))
            backward = !backward;
        return (index + (backward ? count - 1 : 1)) % count;
    }
}
