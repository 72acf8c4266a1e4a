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
        _ = Task.Run(GameScenes.WarmUp);
        FrameStatistics? statistics = options.Verbose ? new FrameStatistics() : null;

        using (var log = new ConsoleLog(options.Verbose))
        {
            using var window = new Window(options.Size, options.Fullscreen);
            using var speaker = new Speaker(log);
            var storage = new SettingsFile(options.DataFolder, log);
            using Runtime runtime = GameScenes.Create(settings, log, storage, new LinkOpener(log, Window.OpenInBrowser), options.Seed);
            log.Info($"Seed {options.Seed}, data in {options.DataFolder}, drawing with {window.RendererName}.");

            new GameLoop(runtime, window, speaker, statistics).Run(stop.Token);
            storage.Save();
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
}
