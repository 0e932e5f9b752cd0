namespace Murrel.Rig;

/// <summary>Tells a quantity that keeps growing from one that rises and falls with the scenes, or rises once as caches fill.</summary>
public sealed class GrowthWatch(string what, double harmlessRise)
{
    private const int Periods = 4;

    private readonly List<double> samples = [];

    /// <summary>The lowest value of each quarter of the run; none when the run was too short.</summary>
    public long[] Floors => samples.Count < 2 * Periods
        ? []
        : [.. samples.Chunk(samples.Count / Periods).Take(Periods).Select(period => (long)period.Min())];

    public void Add(double sample) => samples.Add(sample);

    /// <summary>Throws when even the lowest value of each quarter of the run is well above that of the quarter before.</summary>
    public void Check()
    {
        var floors = Floors;
        if (floors.Length > 0 && floors.Zip(floors.Skip(1), (before, after) => after - before).All(rise => rise > harmlessRise))
            throw new InvalidOperationException($"{what} keep growing: {string.Join(", ", floors)}");
    }
}
