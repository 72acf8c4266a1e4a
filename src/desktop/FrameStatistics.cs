namespace Driftwake.Desktop;

/// <summary>The work that each frame took, without its waits, summed up in one line.</summary>
internal sealed class FrameStatistics
{
    private readonly List<double> milliseconds = [];
    private int mostDrawCalls;

    public void Record(TimeSpan work, int drawCalls)
    {
        milliseconds.Add(work.TotalMilliseconds);
        mostDrawCalls = Math.Max(mostDrawCalls, drawCalls);
    }

    public override string ToString()
    {
        double[] sorted = [.. milliseconds.Order()];
        return $"frames: {sorted.Length}, frame_ms_median: {Percentile(0.5):F2}, frame_ms_p99: {Percentile(0.99):F2}, "
            + $"draw_calls_max: {mostDrawCalls}";

        double Percentile(double share) => sorted.ElementAtOrDefault((int)(sorted.Length * share));
    }
}
