namespace Driftwake.Desktop;

/// <summary>The work that each frame took, without its waits, summed up in one line.</summary>
internal sealed class FrameStatistics
{
    private readonly List<double> milliseconds = [];
    private int mostDrawCalls;
    private double firstFrame = double.NaN;

    public void Record(TimeSpan work, int drawCalls)
    {
        if (milliseconds.Count == 0)
            firstFrame = SinceProcessStart().TotalMilliseconds;
        milliseconds.Add(work.TotalMilliseconds);
        mostDrawCalls = Math.Max(mostDrawCalls, drawCalls);
    }

    public override string ToString()
    {
        double[] sorted = [.. milliseconds.Order()];
        return $"frames: {sorted.Length}, frame_ms_median: {Percentile(0.5):F2}, frame_ms_p99: {Percentile(0.99):F2}, "
            + $"draw_calls_max: {mostDrawCalls}, first_frame_ms: {firstFrame:F0}";

        double Percentile(double share) => sorted.ElementAtOrDefault((int)(sorted.Length * share));
    }

    /// <summary>Counted from the start of the process, so that the runtime's own start-up is in it too.</summary>
    private static TimeSpan SinceProcessStart()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return DateTime.Now - self.StartTime;
    }
}
