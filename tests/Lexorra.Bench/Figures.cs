/*
 * Times work and reduces samples to percentiles for the benches, and reads a process's peak memory
 * in decimal megabytes.
 */
namespace Corvantis.Lexorra.Bench;

/// <summary>Taking and summing up samples.</summary>
internal static class Figures
{
    public const double Megabyte = 1_000_000;

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this List<double> samples) => samples.Percentile(50);

    /// <summary>
    /// Nearest rank: of 300 samples, percent 99 gives the 297th smallest and 50 the 150th. An empty
    /// list throws.
    /// </summary>
    public static double Percentile(this List<double> samples, int percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100.0) - 1);

    public static double PeakMegabytes(this Process process)
    {
        // Process caches its figures, so without this an old peak could return.
        process.Refresh();
        return process.PeakWorkingSet64 / Megabyte;
    }
}
