using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kablooey.Data;

public sealed partial class GameSaveManager
{
    private const long StartingMoney = 100;
    private const string SeenWhatsNewKey = "HasSeenWorldMinigames";

    /// <summary>A value in the file had to be passed over, though the rest could be read.</summary>
    private bool _foundFlaw;

    /// <summary>Reads the file, or its backup, or what is left of it, or starts a new player; then asks for a save.</summary>
    public void LoadData()
    {
        var condition = _file.Load(IsIntact, out var members);
        if (condition is FileCondition.Missing or FileCondition.Salvaged) StartNewPlayer();
        if (condition != FileCondition.Missing)
        {
            Log.Info("Getting Save Data from " + _file.Path);
            _foundFlaw = false;
            ReadMembers(new(members.Select(member => KeyValuePair.Create(member.Key, ToNode(member.Value)))));
            if (_foundFlaw) _file.MarkDamaged();
            Game.State<StorageAlerts>().NoteLoad(DataFiles.SaveFile, _foundFlaw ? FileCondition.Salvaged : condition);
        }

        Save();
        IsDataLoaded = true;
    }

    /// <summary>
    /// Only the loss of coins or games is worth going back to the backup for, and losing whatever is newer than it. The game never
    /// writes coins below zero.
    /// </summary>
    private static bool IsIntact(string key, JsonElement value) => key switch
    {
        Keys.Money => value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var coins) && coins >= 0,
        Keys.AvailableScenes or Keys.PurchasedGames => value.ValueKind == JsonValueKind.Array,
        _ => true,
    };

    private void StartNewPlayer()
    {
        IsFirstSession = true;
        Money = StartingMoney;
        _currentBean = DataManager.Instance.DefaultBean;
        Refill(PurchasedGames, DefaultPlaylistGames);
        ShowWhatsNew = true;
    }

    private void ReadMembers(JsonObject save)
    {
        if (Json.TryGetWhole(save[Keys.Money], out var money)) Money = money;
        IsFirstSession = ReadFlag(save, Keys.FirstSession, IsFirstSession);
        HasEnteredVeduzUDezu = ReadFlag(save, Keys.HasEnteredVeduzUDezu, HasEnteredVeduzUDezu);
        _abTestingID = ReadWhole(save, Keys.ABTestingID, _abTestingID);
        FreeMoneyCount = ReadWhole(save, Keys.FreeMoneyCount, FreeMoneyCount);
        LastFreeMoneyTime = ReadWhole(save, Keys.LastFreeMoneyTime, LastFreeMoneyTime);
        _currentBean = save.ContainsKey(Keys.CurrentBean) ? ReadBean(save[Keys.CurrentBean]) : DataManager.Instance.DefaultBean;
        Inventory.LoadFromJSON(save[Keys.Inventory]);
        _foundFlaw |= !Seen.LoadFromJSON(save[Keys.Seen]) && save.ContainsKey(Keys.Seen);
        UseBeanInGame = ReadFlag(save, Keys.UseBeanInGame, UseBeanInGame);
        if (save[Keys.AvailableScenes] is JsonArray playlist) Refill(AvailableScenes, ReadNames(playlist));
        Refill(PurchasedGames, save[Keys.PurchasedGames] is JsonArray owned ? ReadNames(owned) : DefaultPlaylistGames);

        if (HolidayState != WhatsNewHolidayState.Active && Preferences.GetInt(SeenWhatsNewKey) != 0) return;
        Preferences.SetInt(SeenWhatsNewKey, 1);
        ShowWhatsNew = ReadFlag(save, Keys.ShowWhatsNew, ShowWhatsNew);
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

    private bool ReadFlag(JsonObject save, string key, bool current)
    {
        if (!save.ContainsKey(key)) return current;
        return Common.Utils.ParseJson(save, key, out bool flag) ? flag : PassOver(current);
    }

    /// <summary>A whole number that fits, or a text that holds one.</summary>
    private T ReadWhole<T>(JsonObject save, string key, T current) where T : struct, IParsable<T>
    {
        if (!save.ContainsKey(key)) return current;
        return T.TryParse(save[key]?.ToString(), CultureInfo.InvariantCulture, out var whole) ? whole : PassOver(current);
    }

    private List<string> ReadNames(JsonArray array)
    {
        var names = TextsIn(array).ToList();
        return names.Count == array.Count ? names : PassOver(names);
    }

    private T PassOver<T>(T standIn)
    {
        _foundFlaw = true;
        return standIn;
    }

    private static void Refill(List<string> list, List<string> content)
    {
        list.Clear();
        list.AddRange(content);
    }

    private static IEnumerable<string> TextsIn(JsonArray array) =>
        array.Where(item => Json.KindOf(item) == JsonKind.Text).Select(item => (string)item!);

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
