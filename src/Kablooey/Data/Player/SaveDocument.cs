/*
 * Turns the manager's state into the indented JSON bytes of the save file, and holds the helpers
 * and names that reading shares. GameSaveManager hands Write to its SaveFile, which calls it to
 * get the content of a write. WriteMembers then sets down the members in order, leaving the bean
 * and the item lists to write themselves. SaveDocumentReader looks the values up again by the same
 * Keys.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kablooey.Data;

/// <summary>The members of the save file, their names, and how the manager's state is written into them.</summary>
internal static class SaveDocument
{
    public static byte[] Write(GameSaveManager save) => Json.WriteUtf8(writer => WriteMembers(writer, save), indented: true);

    public static void WriteTexts(Utf8JsonWriter writer, string key, IEnumerable<string> texts)
    {
        writer.WriteStartArray(key);
        foreach (var text in texts) writer.WriteStringValue(text);
        writer.WriteEndArray();
    }

    /// <summary>
    /// Drops whatever is not text, which also keeps the cast from failing. SaveDocumentReader
    /// compares the count with the array's to notice a dropped entry.
    /// </summary>
    public static IEnumerable<string> TextsIn(JsonArray array) =>
        array.Where(item => Json.KindOf(item) == JsonKind.Text).Select(item => (string)item!);

    private static void WriteMembers(Utf8JsonWriter writer, GameSaveManager save)
    {
        writer.WriteStartObject();
        writer.WriteNumber(Keys.Money, save.Money);
        writer.WriteBoolean(Keys.FirstSession, save.IsFirstSession);
        writer.WriteBoolean(Keys.HasEnteredVeduzUDezu, save.HasEnteredVeduzUDezu);
        writer.WriteNumber(Keys.ABTestingID, save.ABTestingID);
        writer.WriteNumber(Keys.FreeMoneyCount, save.FreeMoneyCount);
        writer.WriteNumber(Keys.LastFreeMoneyTime, save.LastFreeMoneyTime);
        // The getter loads the save file when no bean is set, so the manager should be loaded
        // before a write.
        WriteRecord(writer, Keys.CurrentBean, save.CurrentBean);
        // This comes out as an empty object, because InventoryList keeps ownership in the
        // preferences.
        WriteRecord(writer, Keys.Inventory, save.Inventory);
        WriteRecord(writer, Keys.Seen, save.Seen);
        writer.WriteBoolean(Keys.UseBeanInGame, save.UseBeanInGame);
        // An empty list is left out. On reading, a missing playlist leaves the current one alone,
        // while missing purchased games are replaced by the default ones.
        if (save.AvailableScenes.Count > 0) WriteTexts(writer, Keys.AvailableScenes, save.AvailableScenes);
        if (save.PurchasedGames.Count > 0) WriteTexts(writer, Keys.PurchasedGames, save.PurchasedGames);
        // False is written only when ShowWhatsNew is off and the holiday state is Active.
        writer.WriteBoolean(Keys.ShowWhatsNew, save.ShowWhatsNew || save.HolidayState != GameSaveManager.WhatsNewHolidayState.Active);
        writer.WriteEndObject();
    }

    private static void WriteRecord(Utf8JsonWriter writer, string key, JsonSerializable record)
    {
        // The name must be followed by exactly one value, so SaveToJSON has to write a complete
        // object.
        writer.WritePropertyName(key);
        record.SaveToJSON(writer);
    }

    /// <summary>
    /// Renaming a key orphans the value in existing save files: the reader finds the new name
    /// absent and falls back to a current or default value.
    /// </summary>
    public static class Keys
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
