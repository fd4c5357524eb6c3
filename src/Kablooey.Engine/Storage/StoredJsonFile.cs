using System.Text.Json;

namespace Kablooey.Engine;

/// <summary>How a stored file was found.</summary>
public enum FileCondition
{
    Missing,
    Sound,

    /// <summary>The file was damaged and its backup stands in for it.</summary>
    Restored,

    /// <summary>The file was damaged and had no sound backup; only the members that could still be read are given.</summary>
    Salvaged,
}

/// <summary>
/// One JSON object in the data folder, replaced atomically with its last version kept as "name.bak". A damaged version is
/// never overwritten: the write that replaces it renames it to "name.damaged-N".
/// </summary>
public sealed class StoredJsonFile(DataFolder folder, string name)
{
    private volatile bool _fileIsDamaged;
    private volatile bool _backupIsDamaged;

    public string Path { get; } = folder.PathOf(name);

    public string BackupPath => Path + ".bak";

    /// <summary>
    /// Gives the best members to be had. A member that <paramref name="reads"/> refuses counts as damage, and so does anything
    /// in the file's place that is not a regular file of at most <see cref="FolderEntry.MaxBytes"/>. A missing file is made up
    /// for by its backup.
    /// </summary>
    public FileCondition Load(Func<string, JsonElement, bool> reads, out OrderedDictionary<string, JsonElement> members)
    {
        folder.Writes.Wait();
        members = [];
        var isThere = FolderEntry.IsThere(Path);
        if (isThere && Read(Path, reads, members)) return FileCondition.Sound;

        _fileIsDamaged = isThere;
        if (!FolderEntry.IsThere(BackupPath)) return isThere ? FileCondition.Salvaged : FileCondition.Missing;

        OrderedDictionary<string, JsonElement> backup = [];
        if (Read(BackupPath, reads, backup))
        {
            members = backup;
            return FileCondition.Restored;
        }

        _backupIsDamaged = true;
        foreach (var (key, value) in backup) members.TryAdd(key, value);
        return FileCondition.Salvaged;
    }

    /// <summary>Has the file kept as a damaged one, for a fault that its reader found and worked round.</summary>
    public void MarkDamaged() => _fileIsDamaged = true;

    /// <summary>Queues the write; <paramref name="done"/> hears its error, or null, on the game thread.</summary>
    public void Save(byte[] content, Action<Exception?> done) => Save(() => content, done);

    /// <summary>The content is made with the write, so that a failure to make it is reported as the write's own.</summary>
    public void Save(Func<byte[]> content, Action<Exception?> done) => folder.Writes.Add(() => Write(content()), done);

    private void Write(byte[] content)
    {
        if (content.Length > FolderEntry.MaxBytes)
            throw new IOException($"'{Path}' would be {content.Length} bytes, more than can be read back.");

        if (_backupIsDamaged && FolderEntry.IsThere(BackupPath)) FolderEntry.Move(BackupPath, NextDamagedPath());
        _backupIsDamaged = false;

        // Set aside before the write, since a folder or a pipe cannot be renamed over; the backup stays the last sound version.
        if (_fileIsDamaged && FolderEntry.IsThere(Path)) FolderEntry.Move(Path, NextDamagedPath());
        _fileIsDamaged = false;
        folder.Disk.Replace(Path, content, keepOldAs: BackupPath);
    }

    private string NextDamagedPath() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{Path}.damaged-{number}").First(path => !FolderEntry.IsThere(path));

    private static bool Read(string path, Func<string, JsonElement, bool> reads, OrderedDictionary<string, JsonElement> members)
    {
        byte[]? bytes;
        try
        {
            bytes = FolderEntry.ReadFile(path);
        }
        catch (Exception error) when (Disk.IsFileError(error))
        {
            return false;
        }

        if (bytes == null) return false;
        var whole = JsonSalvage.ReadMembers(bytes, members);

        var refused = members.Where(member => !reads(member.Key, member.Value)).ToList();
        foreach (var member in refused) members.Remove(member.Key);
        return whole && refused.Count == 0;
    }
}
