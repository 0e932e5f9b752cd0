namespace Murrel.Rig;

/// <summary>Tells a quantity that keeps growing from one that rises and falls with the scenes, or rises once as caches fill.</summary>
public sealed class GrowthWatch(string what, double harmlessRise)
{
    private const int Periods = 4;

    private readonly List<double> samples = [];

    public void Add(double sample) => samples.Add(sample);

    /// <summary>Throws when even the lowest value of each quarter of the run is well above that of the quarter before.</summary>
    public void Check()
    {
        if (samples.Count < 2 * Periods)
            return;

        double[] floors = [.. samples.Chunk(samples.Count / Periods).Take(Periods).Select(period => period.Min())];
        if (floors.Zip(floors.Skip(1), (before, after) => after - before).All(rise => rise > harmlessRise))
            throw new InvalidOperationException($"{what} keep growing: {string.Join(", ", floors.Select(floor => (long)floor))}");
    }
}
