namespace Driftwake.Tests;

/// <summary>Keeps warnings for a test to count, and fails it on an error.</summary>
internal sealed class WarningLog : ILog
{
    public List<string> Warnings { get; } = [];

    public void Info(string line) { }

    public void Warning(string line) => Warnings.Add(line);

    public void Error(string line) => Assert.Fail(line);
}
