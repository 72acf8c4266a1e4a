using Microsoft.Extensions.Logging;

namespace Driftwake.Desktop;

/// <summary>Writes from a background thread, so that a slow terminal cannot stall a frame. Warnings and errors go to stderr.</summary>
internal sealed class ConsoleLog : ILog, IDisposable
{
    private readonly ILoggerFactory factory;
    private readonly ILogger logger;

    public ConsoleLog(bool verbose)
    {
        factory = LoggerFactory.Create(logging => logging
            .SetMinimumLevel(verbose ? LogLevel.Information : LogLevel.Warning)
            .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Warning)
            .AddSimpleConsole(format => format.SingleLine = true));
        logger = factory.CreateLogger("Driftwake");
    }

    public void Info(string line) => logger.LogInformation("{Line}", line);

    public void Warning(string line) => logger.LogWarning("{Line}", line);

    public void Error(string line) => logger.LogError("{Line}", line);

    public void Dispose() => factory.Dispose();
}
