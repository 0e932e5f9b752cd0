namespace VYN.Creatures.Objects;

/// <summary>Looks for a way on by fanning out to the left and the right of straight ahead.</summary>
internal static class FanSearch
{
    /// <summary>
    /// The first point that <paramref name="probe"/> accepts, and its side. The probe is given degrees to the right, in steps of at
    /// least 1. The favoured side wins whenever it has a point at all; otherwise the nearer one does, and a coin decides between equals.
    /// </summary>
    public static (Vector3 Point, PreferedDirectionType Side)? Find<TState>(
        int step, int widest, TState state, Func<TState, float, Vector3?> probe,
        PreferedDirectionType favoured = PreferedDirectionType.UNDEFINED)
    {
        step = Math.Max(step, 1);
        return Sweep(favoured != PreferedDirectionType.RIGHT, favoured != PreferedDirectionType.LEFT)
            ?? Sweep(favoured == PreferedDirectionType.RIGHT, favoured == PreferedDirectionType.LEFT);

        (Vector3, PreferedDirectionType)? Sweep(bool toLeft, bool toRight)
        {
            for (var angle = step; angle <= widest; angle += step)
            {
                var right = toRight ? probe(state, angle) : null;
                var left = toLeft ? probe(state, -angle) : null;
                if (right is { } point && (left is null || Rng.Rules.Chance(0.5f)))
                    return (point, PreferedDirectionType.RIGHT);
                if (left is not null)
                    return (left.Value, PreferedDirectionType.LEFT);
            }

            return null;
        }
    }
}
