using System.Diagnostics;

namespace Kablooey.Workbench;

/// <summary>The most memory that the process has had resident, by the system's own count, which misses no brief peak.</summary>
internal static class PeakMemory
{
    private const string LinuxCounters = "/proc/self/clear_refs", ForgetPeak = "5";

    public static long Megabytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 >> 20;
        }
    }

    /// <summary>Counts afresh from what is resident now. Only Linux can; elsewhere the peak is that of the whole run so far.</summary>
    public static void Reset()
    {
        if (!File.Exists(LinuxCounters)) return;
        using var counters = new StreamWriter(new FileStream(LinuxCounters, FileMode.Open, FileAccess.Write));
        counters.Write(ForgetPeak);
    }
}
