using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Kablooey.Data;

/// <summary>
/// The save file on disk. It is written whole in the background after the preferences, and this remembers what it last wrote
/// with success, so that quitting writes only what has changed.
/// </summary>
public sealed class SaveFile(Func<byte[]> content)
{
    private const string WriteContext = "Game Save Manager write JSON to persistent data path";

    private readonly StoredJsonFile _file = new(DataFolder.Current, DataFiles.SaveFile);
    private Exception? _lastWriteError;

    /// <summary>What this copy last wrote to the file with success.</summary>
    private byte[]? _written;

    public string Path => _file.Path;

    /// <summary>The file, or its backup, or what is left of it.</summary>
    public FileCondition Load(Func<string, JsonElement, bool> isIntact, out OrderedDictionary<string, JsonElement> members) =>
        _file.Load(isIntact, out members);

    /// <summary>Sets the file aside at its next write, since a value in it had to be passed over.</summary>
    public void MarkDamaged() => _file.MarkDamaged();

    /// <summary>Writes the file and waits for it. The player is told of a failure, and any but a full disk is passed on.</summary>
    public void WriteAndWaitOrThrow()
    {
        WriteAndWait();
        if (_lastWriteError != null && !Disk.IsFull(_lastWriteError)) ExceptionDispatchInfo.Throw(_lastWriteError);
    }

    /// <summary>
    /// Writes only what has changed since the last write that succeeded, unless a save was asked for, so that quitting puts
    /// nothing stale back.
    /// </summary>
    public void WriteChangesAndWait(bool isSaveAsked)
    {
        DataFolder.Current.Writes.Wait();
        DataFolder.Current.Writes.Report();
        if (isSaveAsked || _written == null || !content().AsSpan().SequenceEqual(_written)) WriteAndWait();
        else Preferences.Flush();
    }

    // The preferences go first: they hold the part that was bought, and the file the coins it cost.
    public void BeginWrite()
    {
        Preferences.Flush();
        var bytes = content();
        _file.Save(bytes, error =>
        {
            _lastWriteError = error;
            if (error == null) _written = bytes;
            Game.State<StorageAlerts>().NoteWrite(WriteContext, error);
        });
    }

    private void WriteAndWait()
    {
        BeginWrite();
        DataFolder.Current.Writes.Wait();
        DataFolder.Current.Writes.Report();
    }
}
