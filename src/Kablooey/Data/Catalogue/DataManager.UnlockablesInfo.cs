namespace Kablooey.Data;

public sealed partial class DataManager
{
    /// <summary>What each unlock index brings. Every list has one entry for each index up to <see cref="MaxUnlockLevelId"/>.</summary>
    public sealed class UnlockablesInfo
    {
        public List<List<BeanCharacterData>> AllNonEventCharacterBeans { get; } = [];
        public List<List<BeanCharacterData>> AllCharacterBeansIncludingEvents { get; } = [];
        public List<Dictionary<ThemedEventTypes, List<BeanCharacterData>>> AllEventOnlyCharacterBeans { get; } = [];

        public List<List<PlaylistSceneDefinition>> AllNonEventMinigames { get; } = [];
        public List<List<PlaylistSceneDefinition>> AllMinigamesIncludingEvents { get; } = [];
        public List<Dictionary<ThemedEventTypes, List<PlaylistSceneDefinition>>> AllEventOnlyMinigames { get; } = [];

        public List<List<BeanPartData>> AllNonEventBeanCosmetics { get; } = [];
        public List<List<BeanPartData>> AllBeanCosmeticsIncludingEvents { get; } = [];
        public List<Dictionary<ThemedEventTypes, List<BeanPartData>>> AllEventOnlyBeanCosmetics { get; } = [];

        public List<Dictionary<ThemedEventTypes, List<EventManagedUnlockableData>>> AllEventManagedUnlockables { get; } = [];

        /// <summary>-1 while empty. Setting it makes room in every list.</summary>
        public int MaxUnlockLevelId
        {
            get;
            set
            {
                field = value;
                while (AllNonEventCharacterBeans.Count <= value) AddLevel();
            }
        } = -1;

        private void AddLevel()
        {
            AllNonEventCharacterBeans.Add([]);
            AllCharacterBeansIncludingEvents.Add([]);
            AllEventOnlyCharacterBeans.Add([]);
            AllNonEventMinigames.Add([]);
            AllMinigamesIncludingEvents.Add([]);
            AllEventOnlyMinigames.Add([]);
            AllNonEventBeanCosmetics.Add([]);
            AllBeanCosmeticsIncludingEvents.Add([]);
            AllEventOnlyBeanCosmetics.Add([]);
            AllEventManagedUnlockables.Add([]);
        }
    }

    /// <summary>A cast member as a reward.</summary>
    public sealed record BeanCharacterData(string BeanName, Sprite? BeanIcon, int UnlockedAtLevel);

    /// <summary>A themed event's reward as the road shows it. At most one of the three assigned records is set.</summary>
    public sealed record EventManagedUnlockableData(string DisplayName, Sprite? UnlockIcon, int UnlockedAtLevel)
    {
        public BeanPartData? AssignedBeanCosmeticData { get; init; }
        public BeanCharacterData? AssignedCharacterData { get; init; }
        public PlaylistSceneDefinition? AssignedMinigameData { get; init; }
    }
}
