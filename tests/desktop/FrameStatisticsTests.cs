/*
 * Records two frames with a pause between them and reads the printed summary back through a
 * regular expression, to check the counts and which moment the first-frame time refers to.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Driftwake.Desktop;

namespace Driftwake.Tests;

public sealed partial class FrameStatisticsTests
{
    [Fact]
    public void The_summary_ends_with_the_wait_for_the_first_frame_since_the_process_began()
    {
        var statistics = new FrameStatistics();
        statistics.Record(TimeSpan.FromMilliseconds(4), drawCalls: 3);
        // Keeps the two frames at least 20 ms apart. The age is taken after both, so the first
        // frame lies below age - 20, while the time of the second could exceed it.
        Thread.Sleep(20);
        statistics.Record(TimeSpan.FromMilliseconds(6), drawCalls: 5);
        using var self = Process.GetCurrentProcess();
        double age = (DateTime.Now - self.StartTime).TotalMilliseconds;

        Match summary = Summary().Match(statistics.ToString());

        Assert.True(summary.Success, statistics.ToString());
        Assert.Equal("2", summary.Groups["frames"].Value);
        Assert.Equal("5", summary.Groups["calls"].Value);
        // The first frame, not the last, and counted from the start of the process rather than of the loop.
        Assert.InRange(double.Parse(summary.Groups["first"].Value), 1, age - 20);
    }

    /// <summary>
    /// Anchored at both ends, so an added, missing or reordered field fails the match.
    /// </summary>
    [GeneratedRegex(@"^frames: (?<frames>\d+), frame_ms_median: [\d.]+, frame_ms_p99: [\d.]+, draw_calls_max: (?<calls>\d+), first_frame_ms: (?<first>\d+)$")]
    private static partial Regex Summary();
}
