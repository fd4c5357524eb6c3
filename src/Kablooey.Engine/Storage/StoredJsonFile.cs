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

    /// <summary>Gives the best members to be had. A member that <paramref name="reads"/> refuses counts as damage.</summary>
    public FileCondition Load(Func<string, JsonElement, bool> reads, out OrderedDictionary<string, JsonElement> members)
    {
        folder.Writes.Wait();
        members = [];
        if (!File.Exists(Path)) return FileCondition.Missing;
        if (Read(Path, reads, members)) return FileCondition.Sound;

        _fileIsDamaged = true;
        if (!File.Exists(BackupPath)) return FileCondition.Salvaged;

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
    public void Save(byte[] content, Action<Exception?> done) => folder.Writes.Add(() => Write(content), done);

    private void Write(byte[] content)
    {
        if (_backupIsDamaged && File.Exists(BackupPath)) File.Move(BackupPath, NextDamagedPath());
        _backupIsDamaged = false;
        folder.Disk.Replace(Path, content, keepOldAs: _fileIsDamaged ? NextDamagedPath() : BackupPath);
        _fileIsDamaged = false;
    }

    private string NextDamagedPath() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{Path}.damaged-{number}").First(path => !System.IO.Path.Exists(path));

    private static bool Read(string path, Func<string, JsonElement, bool> reads, OrderedDictionary<string, JsonElement> members)
    {
        bool whole;
        try
        {
            whole = JsonSalvage.ReadMembers(File.ReadAllBytes(path), members);
        }
        catch (Exception error) when (Disk.IsFileError(error))
        {
            return false;
        }

        var refused = members.Where(member => !reads(member.Key, member.Value)).ToList();
        foreach (var member in refused) members.Remove(member.Key);
        return whole && refused.Count == 0;
    }
}
