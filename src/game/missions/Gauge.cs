namespace Driftwake.Game;

/// <summary>Fills a bar by a reading from 0 to 1.</summary>
public sealed class Gauge(Image bar, Func<float> reading) : Behaviour
{
    protected override void OnLateFrame() => bar.Fill = Maths.Clamp01(reading());
}
