using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Keys = Kablooey.Data.SaveDocument.Keys;

namespace Kablooey.Data;

/// <summary>Reads the members of the save file into the manager, and notes any value that had to be passed over.</summary>
internal sealed class SaveDocumentReader(GameSaveManager save)
{
    private const string SeenWhatsNewKey = "HasSeenWorldMinigames";

    /// <summary>A value in the file had to be passed over, though the rest could be read.</summary>
    public bool FoundFlaw { get; private set; }

    /// <summary>
    /// Only the loss of coins or games is worth going back to the backup for, and losing whatever is newer than it. The game never
    /// writes coins below zero.
    /// </summary>
    public static bool IsIntact(string key, JsonElement value) => key switch
    {
        Keys.Money => value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var coins) && coins >= 0,
        Keys.AvailableScenes or Keys.PurchasedGames => value.ValueKind == JsonValueKind.Array,
        _ => true,
    };

    public void Read(OrderedDictionary<string, JsonElement> members) =>
        ReadMembers(new(members.Select(member => KeyValuePair.Create(member.Key, ToNode(member.Value)))));

    private void ReadMembers(JsonObject file)
    {
        var money = Json.TryGetWhole(file[Keys.Money], out var whole) ? whole : save.Money;
        save.IsFirstSession = ReadFlag(file, Keys.FirstSession, save.IsFirstSession);
        save.HasEnteredVeduzUDezu = ReadFlag(file, Keys.HasEnteredVeduzUDezu, save.HasEnteredVeduzUDezu);
        save.ABTestingID = ReadWhole(file, Keys.ABTestingID, save.ABTestingID);
        var freeMoneyCount = ReadWhole(file, Keys.FreeMoneyCount, save.FreeMoneyCount);
        save.Wallet.Restore(money, freeMoneyCount, ReadWhole(file, Keys.LastFreeMoneyTime, save.LastFreeMoneyTime));
        save.CurrentBean = file.ContainsKey(Keys.CurrentBean) ? ReadBean(file[Keys.CurrentBean]) : DataManager.Instance.DefaultBean;
        save.Inventory.LoadFromJSON(file[Keys.Inventory]);
        FoundFlaw |= !save.Seen.LoadFromJSON(file[Keys.Seen]) && file.ContainsKey(Keys.Seen);
        save.UseBeanInGame = ReadFlag(file, Keys.UseBeanInGame, save.UseBeanInGame);
        if (file[Keys.AvailableScenes] is JsonArray playlist) Refill(save.AvailableScenes, ReadNames(playlist));
        Refill(save.PurchasedGames, file[Keys.PurchasedGames] is JsonArray owned ? ReadNames(owned) : save.DefaultPlaylistGames);

        if (save.HolidayState != GameSaveManager.WhatsNewHolidayState.Active && Preferences.GetInt(SeenWhatsNewKey) != 0) return;
        Preferences.SetInt(SeenWhatsNewKey, 1);
        save.ShowWhatsNew = ReadFlag(file, Keys.ShowWhatsNew, save.ShowWhatsNew);
    }

    /// <summary>
    /// The file always asks for the what's-new popup, and the first start that reads it takes its word; a player who has said not
    /// to show it again has settled the question, so no later start asks the file.
    /// </summary>
    public static void SettleWhatsNew() => Preferences.SetInt(SeenWhatsNewKey, 1);

    public static void Refill(List<string> list, List<string> content)
    {
        list.Clear();
        list.AddRange(content);
    }

    /// <summary>The default bean stands in for one that cannot be read, and for each part that the catalogue does not have.</summary>
    private BeanState ReadBean(JsonNode? node)
    {
        var catalogue = DataManager.Instance;
        var bean = new BeanState();
        if (!bean.LoadFromJSON(node)) return PassOver(catalogue.DefaultBean);

        foreach (var (slot, id) in bean.AttireIDs.ToList())
        {
            var standIn = catalogue.DefaultBean.PartIn(slot);
            if (id != BeanPartData.EMPTY_ATTIRE_NAME && id != standIn && catalogue.FindPart(slot, id) == null)
                bean.AttireIDs[slot] = PassOver(standIn);
        }

        return bean;
    }

    private bool ReadFlag(JsonObject file, string key, bool current)
    {
        if (!file.ContainsKey(key)) return current;
        return Common.Utils.ParseJson(file, key, out bool flag) ? flag : PassOver(current);
    }

    /// <summary>A whole number that fits, or a text that holds one.</summary>
    private T ReadWhole<T>(JsonObject file, string key, T current) where T : struct, IParsable<T>
    {
        if (!file.ContainsKey(key)) return current;
        return T.TryParse(file[key]?.ToString(), CultureInfo.InvariantCulture, out var whole) ? whole : PassOver(current);
    }

    private List<string> ReadNames(JsonArray array)
    {
        var names = SaveDocument.TextsIn(array).ToList();
        return names.Count == array.Count ? names : PassOver(names);
    }

    private T PassOver<T>(T standIn)
    {
        FoundFlaw = true;
        return standIn;
    }

    // Member by member, so that a repeated name keeps its last value instead of throwing.
    private static JsonNode? ToNode(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Array) return new JsonArray([.. element.EnumerateArray().Select(ToNode)]);
        if (element.ValueKind != JsonValueKind.Object) return JsonValue.Create(element);

        JsonObject members = [];
        foreach (var member in element.EnumerateObject()) members[member.Name] = ToNode(member.Value);
        return members;
    }
}
