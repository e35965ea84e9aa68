/*
 * Times an action on the wall clock and picks percentiles by rank, without interpolating.
 */
using System.Diagnostics;

namespace Vornhal.Tools;

static class Statistics
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(int samples, Func<double> sample) =>
        Enumerable.Range(0, samples).Select(_ => sample()).ToList().Percentile(50);

    /// <summary>
    /// Of 60 samples, 50 picks index 30, the upper middle; an empty list or 100 percent throws.
    /// </summary>
    public static double Percentile(this IReadOnlyList<double> samples, int percent) =>
        samples.Order().ElementAt(samples.Count * percent / 100);
}
