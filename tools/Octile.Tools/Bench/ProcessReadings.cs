namespace Octile.Tools;

/// <summary>What the system says of a running process: its resident memory and the processor time it has used.</summary>
public static class ProcessReadings
{
    private const double TicksPerSecond = 100;

    // After the name in brackets, the fields of /proc/PID/stat count from its third, the state; user time is its 14th.
    private const int UserTime = 14 - 3;

    public static double ResidentMegabytes(int pid) =>
        File.ReadLines($"/proc/{pid}/status")
            .Where(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024)
            .Single();

    /// <summary>User and system time, in seconds.</summary>
    public static double ProcessorSeconds(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[UserTime]) + long.Parse(fields[UserTime + 1])) / TicksPerSecond;
    }
}
