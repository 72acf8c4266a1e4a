using System.Diagnostics;

namespace Driftwake.Desktop;

/// <summary>Feeds the engine with the window's events, runs the ticks that real time is owed, and shows and plays the result.</summary>
internal sealed class GameLoop(Runtime runtime, Window window, Speaker speaker, FrameStatistics? statistics)
{
    private readonly Renderer renderer = new(window.Gl);
    private readonly EventPump events = new(window, runtime.Input);
    private readonly TickPacer pacer = new();

    public void Run(CancellationToken stop)
    {
        FitScreenToWindow();
        runtime.Start();

        var clock = Stopwatch.StartNew();
        while (!stop.IsCancellationRequested && !events.CloseRequested)
        {
            Window.Sleep(pacer.TimeUntilDue(clock.Elapsed));
            TimeSpan start = clock.Elapsed;
            int ticks = pacer.TakeDueTicks(start);

            events.Pump();
            if (window.IsMinimised)
                continue;

            FitScreenToWindow();
            for (int i = 0; i < ticks; i++)
            {
                runtime.Tick();
                speaker.Queue(runtime.Mixer.Output);
            }
            renderer.Draw(runtime.Scene, runtime.Screen);

            if (statistics != null)
            {
                // Drawing is asynchronous, and the swap that would wait for it also waits for the display.
                window.Gl.Finish();
                statistics.Record(clock.Elapsed - start, renderer.DrawCalls);
            }
            window.Present();
        }
    }

    private void FitScreenToWindow()
    {
        (int width, int height) = window.PixelSize;
        runtime.Screen.Resize(width, height);
    }
}
