using System.Diagnostics;

namespace Driftwake.Desktop;

/// <summary>Feeds the engine with the window's events, runs the ticks that real time is owed, and shows and plays the result.</summary>
internal sealed class GameLoop(Runtime runtime, Window window, Speaker speaker, Font font, FrameStatistics? statistics)
{
    private readonly Renderer renderer = new(window.Gl, font);
    private readonly EventPump events = new(window, runtime.Input);
    private readonly TickPacer pacer = new();
    private readonly Stopwatch clock = new();
    private Scene? lastDrawn;

    public void Run(CancellationToken stop)
    {
        FitScreenToWindow();

        clock.Start();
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
            if (runtime.Scene != lastDrawn)
                TidyAfterSceneChange();
            renderer.Draw(runtime.Scene, runtime.Screen);
            Present(start);
        }
    }

    /// <summary>Shows the frame, and records its work: all of the drawing, which is asynchronous, but no wait for the display.</summary>
    private void Present(TimeSpan start)
    {
        if (statistics != null)
            window.Gl.Finish();
        TimeSpan drawn = clock.Elapsed;
        window.Present();
        statistics?.Record((window.WaitsForDisplay ? drawn : clock.Elapsed) - start, renderer.DrawCalls);
    }

    /// <summary>
    /// Once a scene has given way to another, it is garbage, and so after the loader are the scraps of making the assets.
    /// Collecting them there and then, while the picture changes anyway, keeps some 20 MB out of memory for the whole game.
    /// </summary>
    private void TidyAfterSceneChange()
    {
        if (lastDrawn != null)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        lastDrawn = runtime.Scene;
    }

    private void FitScreenToWindow()
    {
        (int width, int height) = window.PixelSize;
        runtime.Screen.Resize(width, height);
    }
}
