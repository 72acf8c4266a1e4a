using System.Runtime.InteropServices;
using Driftwake.Game;
using Driftwake.Game.Scenes;

namespace Driftwake.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            if (Options.Parse(args, Console.Out) is { } options)
                Play(options);
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine($"driftwake: {problem.Message}");
            return 1;
        }
    }

    private static void Play(Options options)
    {
        var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);

        AppSettings settings = AppSettingsFile.Read(Path.Combine(AppContext.BaseDirectory, "appsettings.json"));
        // Opening the window takes a while, and so do the log, the font and the loader scene, which need no window: they are
        // set up alongside. The assets are made on a thread of their own while the window opens and the loader shows.
        _ = Task.Run(GameScenes.WarmUp);
        Task<Preparations> preparing = Task.Run(() => Preparations.Make(options, settings));
        FrameStatistics? statistics = options.Verbose ? new FrameStatistics() : null;

        Window window;
        try
        {
            window = new Window(options.Size, options.Fullscreen);
        }
        catch (StartupException)
        {
            preparing.GetAwaiter().GetResult().Dispose();
            throw;
        }

        using (Preparations ready = preparing.GetAwaiter().GetResult())
        using (window)
        {
            using var speaker = new Speaker(ready.Log);
            ready.Log.Info($"Seed {options.Seed}, data in {options.DataFolder}, drawing with {window.RendererName}.");
            new GameLoop(ready.Runtime, window, speaker, ready.Font, statistics).Run(stop.Token);
            ready.Storage.Save();
        }

        // The log has been flushed by now, so this is the last line.
        if (statistics != null)
            Console.WriteLine(statistics);

        void RequestStop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    /// <summary>What the game needs besides its window: a log, the stored settings, the letters, and the running loader scene.</summary>
    private sealed record Preparations(ConsoleLog Log, SettingsFile Storage, Runtime Runtime, Font Font) : IDisposable
    {
        public static Preparations Make(Options options, AppSettings settings)
        {
            var font = new Font();
            var log = new ConsoleLog(options.Verbose);
            var storage = new SettingsFile(options.DataFolder, log);
            Runtime runtime = GameScenes.Create(settings, log, storage, new LinkOpener(log, Window.OpenInBrowser), options.Seed);
            runtime.Screen.Resize(options.Size.Width, options.Size.Height);
            runtime.Start();
            return new Preparations(log, storage, runtime, font);
        }

        public void Dispose()
        {
            Runtime.Dispose();
            Log.Dispose();
        }
    }
}
