using System.Text;

namespace Kablooey.Engine;

/// <summary>
/// A text file that grows by lines up to a limit, then becomes "name.old.ext" and starts afresh. Safe on any thread.
/// A line that cannot be written is dropped: such records are never worth interrupting the game for.
/// </summary>
public sealed class LineFile(DataFolder folder, string name, int maxBytes = LineFile.DefaultMaxBytes)
{
    public const int DefaultMaxBytes = 512 * 1024;

    public string Path { get; } = folder.PathOf(name);

    public string OlderPath => System.IO.Path.ChangeExtension(Path, ".old" + System.IO.Path.GetExtension(Path));

    public void Append(string line) => folder.Writes.Add(() => Write(line));

    private void Write(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes) bytes = [.. bytes.AsSpan(0, maxBytes - 1), (byte)'\n'];

        var file = new FileInfo(Path);
        if (!file.Exists) file.Directory!.Create();
        else if (file.Length + bytes.Length > maxBytes) file.MoveTo(OlderPath, overwrite: true);
        folder.Disk.Append(Path, bytes);
    }
}
