using static Kablooey.Events.ThemedEventManager;

namespace Kablooey.Data;

public sealed partial class DataManager
{
    /// <summary>Replaced by a new object at every <see cref="LoadGameData"/>.</summary>
    public UnlockablesInfo AllUnlockablesData { get; private set; } = new();

    /// <summary>The unlock index at which the game is complete.</summary>
    public int MaxLevel => AllUnlockablesData.MaxUnlockLevelId;

    /// <summary>The rewards of every running event at an unlock index.</summary>
    public List<EventManagedUnlockableData> GetAllEventManagedItemsAtLevel(int unlockLevelId) =>
        [.. ThemedEventSystem.CurrentEvents.SelectMany(running => GetAllEventManagedItemsAtLevel(running.EventType, unlockLevelId))];

    /// <summary>Characters, minigames, cosmetics and then the rest. The top index is never served.</summary>
    /// <remarks>The road asks this for every event at every level, and most have nothing: it fills one list for all.</remarks>
    public List<EventManagedUnlockableData> GetAllEventManagedItemsAtLevel(ThemedEventTypes themedEvent, int unlockLevelId) =>
        AddEventManagedItemsAtLevel(themedEvent, unlockLevelId, []);

    /// <summary>Adds to a list what <see cref="GetAllEventManagedItemsAtLevel(ThemedEventTypes, int)"/> gives, in its order.</summary>
    public List<EventManagedUnlockableData> AddEventManagedItemsAtLevel(
        ThemedEventTypes themedEvent, int unlockLevelId, List<EventManagedUnlockableData> items)
    {
        if (unlockLevelId < 0 || unlockLevelId >= MaxLevel) return items;

        foreach (var bean in At(AllUnlockablesData.AllEventOnlyCharacterBeans))
            items.Add(new(bean.BeanName, bean.BeanIcon, unlockLevelId) { AssignedCharacterData = bean });
        foreach (var game in At(AllUnlockablesData.AllEventOnlyMinigames))
            items.Add(new(game.Title, game.Thumbnail, unlockLevelId) { AssignedMinigameData = game });
        foreach (var part in At(AllUnlockablesData.AllEventOnlyBeanCosmetics))
            items.Add(new(part.DisplayName, part.Icon, unlockLevelId) { AssignedBeanCosmeticData = part });
        items.AddRange(At(AllUnlockablesData.AllEventManagedUnlockables));
        return items;

        List<T> At<T>(List<Dictionary<ThemedEventTypes, List<T>>> table) => table[unlockLevelId].GetValueOrDefault(themedEvent) ?? None<T>.List;
    }

    /// <summary>How many <see cref="GetAllEventManagedItemsAtLevel(ThemedEventTypes, int)"/> gives, without making them.</summary>
    public int CountEventManagedItemsAtLevel(ThemedEventTypes themedEvent, int unlockLevelId)
    {
        if (unlockLevelId < 0 || unlockLevelId >= MaxLevel) return 0;
        var info = AllUnlockablesData;
        return At(info.AllEventOnlyCharacterBeans) + At(info.AllEventOnlyMinigames) + At(info.AllEventOnlyBeanCosmetics)
            + At(info.AllEventManagedUnlockables);

        int At<T>(List<Dictionary<ThemedEventTypes, List<T>>> table) => table[unlockLevelId].GetValueOrDefault(themedEvent)?.Count ?? 0;
    }

    // Never added to: read only where an event has nothing at a level.
    private static class None<T>
    {
        public static readonly List<T> List = [];
    }

    // Built aside and handed over whole, since asking the other services may start them, and they may ask the catalogue in turn.
    private UnlockablesInfo BuildUnlockTables()
    {
        var info = new UnlockablesInfo();
        foreach (var part in SerialisedBeanParts)
        {
            if (!part.IsEventItem) Add(part, part.UnlockLevel, info.AllNonEventBeanCosmetics, info.AllBeanCosmeticsIncludingEvents);
            else AddReward(part, UnlockType.BeanCosmetic, part.ID, info.AllEventOnlyBeanCosmetics, info.AllBeanCosmeticsIncludingEvents);
        }

        foreach (var game in PlaylistController.Instance.GameScenes)
        {
            if (!game.IsEventMinigame) Add(game, game.UnlockLevel, info.AllNonEventMinigames, info.AllMinigamesIncludingEvents);
            else AddReward(game, UnlockType.Minigame, game.SceneName, info.AllEventOnlyMinigames, info.AllMinigamesIncludingEvents);
        }

        foreach (var (name, level) in PlayerData.Instance.Characters)
        {
            var bean = new BeanCharacterData(name, BeanUnlockController.GetBeanIcon(PlayerData.Instance.GetCharacterIndex(name)), level);
            Add(bean, level, info.AllNonEventCharacterBeans, info.AllCharacterBeansIncludingEvents);
        }

        foreach (var (themedEvent, rewards) in GetEventOnlyItemsUnlockDetails())
        {
            foreach (var reward in rewards) AddUnder(themedEvent, reward, reward.UnlockedAtLevel - 1, info.AllEventManagedUnlockables);
        }

        return info;

        // The road never shows the top level, so whatever the player is to be shown lies below it: the top is left empty.
        void Add<T>(T item, int id, params List<List<T>>[] tables)
        {
            foreach (var table in tables) EntryAt(id, table).Add(item);
            info.MaxUnlockLevelId = Math.Max(info.MaxUnlockLevelId, id + 1);
        }

        void AddReward<T>(T item, UnlockType kind, string itemId, List<Dictionary<ThemedEventTypes, List<T>>> byEvent, List<List<T>> all)
        {
            if (!HasUnlockedItem(kind, itemId) && !CanItemBeUnlockedInCurrentEvent(kind, itemId)) return;
            if (GetUnlockLevelForEventItem(kind, itemId) is not { } record) return;

            AddUnder(record.EventUnlockedIn, item, record.UserLevelUnlockedAt - 1, byEvent);
            Add(item, record.UserLevelUnlockedAt - 1, all);
        }

        void AddUnder<T>(ThemedEventTypes themedEvent, T item, int id, List<Dictionary<ThemedEventTypes, List<T>>> table)
        {
            var byEvent = EntryAt(id, table);
            byEvent.TryAdd(themedEvent, []);
            byEvent[themedEvent].Add(item);

            // An event that is first met late reaches past every other reward.
            info.MaxUnlockLevelId = Math.Max(info.MaxUnlockLevelId, id + 1);
        }

        // A stored record may name a level below the first; its reward then counts as there from the start.
        T EntryAt<T>(int id, List<T> table)
        {
            id = Math.Max(0, id);
            if (id > info.MaxUnlockLevelId) info.MaxUnlockLevelId = id;
            return table[id];
        }
    }
}
