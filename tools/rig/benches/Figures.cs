using System.Diagnostics;
using System.Globalization;

namespace Murrel.Rig;

/// <summary>How every bench works out and prints its figures.</summary>
public static class Figures
{
    public const double BytesPerMegabyte = 1 << 20;

    public static void Print(string key, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{key}={value:0.##}"));

    /// <summary>The value that this share of the samples does not exceed.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt(Math.Max(0, (int)Math.Ceiling(share * samples.Count) - 1));

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public static void PrintPeakMemory()
    {
        using var process = Process.GetCurrentProcess();
        Print("peak_mb", process.PeakWorkingSet64 / BytesPerMegabyte);
    }
}
