namespace Kablooey.Engine;

/// <summary>
/// Reads names in the data folder as regular files only: a link, a folder or a pipe in the place of a stored file is not
/// followed, not waited on, and not read into memory without end.
/// </summary>
public static class FolderEntry
{
    /// <summary>Far above any real save; a stored file of more is damage.</summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    private const int ChunkBytes = 64 * 1024;

    /// <summary>Whether anything at all has the name, a link to nowhere included.</summary>
    public static bool IsThere(string path) => Path.Exists(path) || IsLink(path);

    public static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;

    /// <summary>The bytes of a regular file of at most <see cref="MaxBytes"/>; null for anything else.</summary>
    /// <exception cref="IOException">The file could not be opened or read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[]? ReadFile(string path)
    {
        if (IsLink(path) || Directory.Exists(path)) return null;

        using var stream = UnixFiles.IsAvailable
            ? new FileStream(UnixFiles.OpenToRead(path), FileAccess.Read, bufferSize: 0)
            : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (!stream.CanSeek) return null;

        using var bytes = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        for (var count = stream.Read(chunk); count > 0; count = stream.Read(chunk))
        {
            if (bytes.Length + count > MaxBytes) return null;
            bytes.Write(chunk, 0, count);
        }

        return bytes.ToArray();
    }

    /// <summary>Renames whatever has the name, be it a file, a link or a folder.</summary>
    public static void Move(string path, string to)
    {
        if (!IsLink(path) && Directory.Exists(path)) Directory.Move(path, to);
        else File.Move(path, to);
    }
}
