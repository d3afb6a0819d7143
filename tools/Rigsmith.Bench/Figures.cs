/*
 * Times actions by the wall clock and reduces samples to nearest-rank percentiles, so a printed
 * median is a measured time.
 */
using System.Diagnostics;

namespace Rigsmith.Bench;

/// <summary>Takes times, sums them up and prints them.</summary>
internal static class Figures
{
    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Twenty samples at 50 percent give index 9, the lower of the middle two; fifty at 99 give
        // index 49, the largest. No samples give index -1, which throws.
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value.Text("0.##")}");

    public static double Megabytes(long bytes) => bytes / (1024.0 * 1024);
}
