using System.Runtime.InteropServices;

namespace Driftwake.Desktop;

/// <summary>
/// Discards what is written to stderr while it lives. On Linux, ALSA prints a page of complaints when it finds no device.
/// </summary>
internal sealed partial class QuietStandardError : IDisposable
{
    private const int StandardError = 2;

    private readonly int saved = OperatingSystem.IsLinux() ? Duplicate(StandardError) : -1;

    public QuietStandardError()
    {
        if (saved < 0)
            return;
        using SafeHandle nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (saved < 0)
            return;
        Redirect(saved, StandardError);
        Close(saved);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
