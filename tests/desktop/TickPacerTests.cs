/*
 * Feeds TickPacer made-up times instead of a real clock, to check that it holds 60 ticks a second
 * at any frame length and drops the backlog after a stall.
 */
using Driftwake.Desktop;

namespace Driftwake.Tests;

public sealed class TickPacerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    [InlineData(45)]
    public void Ten_seconds_hold_600_ticks_however_long_a_frame_takes(int frameMilliseconds)
    {
        var pacer = new TickPacer();
        int ticks = 0;

        for (TimeSpan now = default; now.TotalSeconds < 10; now += TimeSpan.FromMilliseconds(frameMilliseconds))
        {
            // Time moves on twice in each round: by the wait the pacer asks for, then by the
            // frame. A 45 ms frame spans about 2.7 ticks, so some rounds must yield several.
            now += pacer.TimeUntilDue(now);
            ticks += pacer.TakeDueTicks(now);
        }

        Assert.InRange(ticks, 598, 602);
    }

    [Fact]
    public void A_long_stall_is_not_made_up_for()
    {
        var pacer = new TickPacer();
        var later = TimeSpan.FromHours(1);

        Assert.Equal(TickPacer.MostTicksInARow, pacer.TakeDueTicks(later));
        // An hour is 216000 ticks. After the capped batch the rest is forgotten, so the next due
        // time brings just one.
        Assert.Equal(1, pacer.TakeDueTicks(later + pacer.TimeUntilDue(later)));
    }
}
