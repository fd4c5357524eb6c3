using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Json;

namespace Kablooey.Data;

public sealed partial class GameSaveManager
{
    public const string DISK_FULL_ERROR_MESSAGE = "Unable to save current progress as this device has run out of storage space. "
        + "Please clear some space before continuing to ensure progress isn't lost";

    private const string WriteContext = "Game Save Manager write JSON to persistent data path";

    private readonly StoredJsonFile _file = new(DataFolder.Current, DataFiles.SaveFile);
    private Exception? _lastWriteError;

    /// <summary>What this copy last wrote to the file with success.</summary>
    private byte[]? _written;

    /// <summary>Writes the file and waits for it. The player is told of a failure, and any but a full disk is passed on.</summary>
    public void SaveData()
    {
        WriteAndWait();
        if (_lastWriteError != null && !Disk.IsFull(_lastWriteError)) ExceptionDispatchInfo.Throw(_lastWriteError);
    }

    /// <summary>Queues the write now, so that a prize reaches the disk before the preference that marks it as given.</summary>
    public void SaveAheadOfPreferences() => BeginWrite();

    /// <summary>Writes only what has changed since the last write that succeeded, so that quitting puts nothing stale back.</summary>
    private void WriteChangesAndWait()
    {
        DataFolder.Current.Writes.Wait();
        DataFolder.Current.Writes.Report();
        if (_shouldSave || _written == null || !Json.WriteUtf8(WriteMembers, indented: true).AsSpan().SequenceEqual(_written)) WriteAndWait();
        else Preferences.Flush();
    }

    private void WriteAndWait()
    {
        BeginWrite();
        DataFolder.Current.Writes.Wait();
        DataFolder.Current.Writes.Report();
    }

    // The preferences go first: they hold the part that was bought, and the file the coins it cost.
    private void BeginWrite()
    {
        Preferences.Flush();
        var content = Json.WriteUtf8(WriteMembers, indented: true);
        _file.Save(content, error =>
        {
            _lastWriteError = error;
            if (error == null) _written = content;
            Game.State<StorageAlerts>().NoteWrite(WriteContext, error);
        });
    }

    private void WriteMembers(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteNumber(Keys.Money, Money);
        writer.WriteBoolean(Keys.FirstSession, IsFirstSession);
        writer.WriteBoolean(Keys.HasEnteredVeduzUDezu, HasEnteredVeduzUDezu);
        writer.WriteNumber(Keys.ABTestingID, _abTestingID);
        writer.WriteNumber(Keys.FreeMoneyCount, FreeMoneyCount);
        writer.WriteNumber(Keys.LastFreeMoneyTime, LastFreeMoneyTime);
        WriteRecord(writer, Keys.CurrentBean, CurrentBean);
        WriteRecord(writer, Keys.Inventory, Inventory);
        WriteRecord(writer, Keys.Seen, Seen);
        writer.WriteBoolean(Keys.UseBeanInGame, UseBeanInGame);
        if (AvailableScenes.Count > 0) WriteTexts(writer, Keys.AvailableScenes, AvailableScenes);
        if (PurchasedGames.Count > 0) WriteTexts(writer, Keys.PurchasedGames, PurchasedGames);
        writer.WriteBoolean(Keys.ShowWhatsNew, ShowWhatsNew || HolidayState != WhatsNewHolidayState.Active);
        writer.WriteEndObject();
    }

    private static void WriteRecord(Utf8JsonWriter writer, string key, JsonSerializable record)
    {
        writer.WritePropertyName(key);
        record.SaveToJSON(writer);
    }

    private static void WriteTexts(Utf8JsonWriter writer, string key, IEnumerable<string> texts)
    {
        writer.WriteStartArray(key);
        foreach (var text in texts) writer.WriteStringValue(text);
        writer.WriteEndArray();
    }

    private static class Keys
    {
        public const string Money = "Money";
        public const string FirstSession = "FirstSession";
        public const string HasEnteredVeduzUDezu = "HasEnteredVeduzUDezu";
        public const string ABTestingID = "ABTestingID";
        public const string FreeMoneyCount = "FreeMoneyCount";
        public const string LastFreeMoneyTime = "LastFreeMoneyTime";
        public const string CurrentBean = "CurrentBean";
        public const string Inventory = "Inventory";
        public const string Seen = "Seen";
        public const string UseBeanInGame = "UseBeanInGame";
        public const string AvailableScenes = "AvailableScenes";
        public const string PurchasedGames = "PurchasedGames";
        public const string ShowWhatsNew = "ShowWhatsNew";
    }
}
