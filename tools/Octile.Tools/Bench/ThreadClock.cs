using System.Runtime.InteropServices;

namespace Octile.Tools;

/// <summary>
/// The processor time of the calling thread. On a busy machine a frame waits for a core as long as others hold it;
/// this counts only the time it ran, which is what it costs.
/// </summary>
public static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static bool IsAvailable { get; } = OperatingSystem.IsLinux();

    public static double Milliseconds => IsAvailable && clock_gettime(ThreadCpuTime, out var now) == 0
        ? now.Seconds * 1e3 + now.Nanoseconds / 1e6
        : 0;

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out Time time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Time(long Seconds, long Nanoseconds);
}
