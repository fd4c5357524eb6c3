using System.Collections.Concurrent;
using Kablooey.Engine;

namespace Kablooey.Testing;

/// <summary>The real disk, which notes each file written and can be made to fail half way through or to hang.</summary>
public sealed class WatchedDisk : Disk
{
    private const int NoSpaceLeft = 28;

    /// <summary>Known by its code alone, as on a system that speaks another language.</summary>
    public static IOException Full => new("Auf dem Gerät ist kein Speicherplatz mehr verfügbar", NoSpaceLeft);

    public Exception? Fault { get; set; }

    /// <summary>Writes wait while this is reset.</summary>
    public ManualResetEventSlim Gate { get; } = new(initialState: true);

    public ConcurrentQueue<(string Name, string Text)> Written { get; } = new();

    public List<string> VersionsOf(string fileName) => [.. Written.Where(write => write.Name == fileName).Select(write => write.Text)];

    public override void Write(string path, byte[] bytes)
    {
        if (!Gate.Wait(TimeSpan.FromSeconds(20))) throw new TimeoutException("The gate was never opened.");
        base.Write(path, Fault == null ? bytes : bytes[..(bytes.Length / 2)]);
        if (Fault != null) throw Fault;
        Written.Enqueue((Path.GetFileNameWithoutExtension(path), System.Text.Encoding.UTF8.GetString(bytes)));
    }
}
