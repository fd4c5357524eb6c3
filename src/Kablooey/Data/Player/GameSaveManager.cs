namespace Kablooey.Data;

/// <summary>Owns everything in the save file. Changes are written at the end of the frame that asked for a save.</summary>
public sealed partial class GameSaveManager : Common.Singleton<GameSaveManager>
{
    private const int TestGroups = 100;

    private BeanState? _currentBean;
    private int _abTestingID;
    private bool _shouldSave;

    public enum WhatsNewHolidayState
    {
        Inactive,
        Active,
    }

    /// <summary>The scene names of the minigames that a new player owns for playlists.</summary>
    public List<string> DefaultPlaylistGames { get; init; } = [];

    public bool IsDataLoaded { get; private set; }

    public bool IsFirstSession { get; private set; } = true;

    public bool HasEnteredVeduzUDezu { get; set; }

    /// <summary>The player's bean stands in for the cast in minigames and on the score screen.</summary>
    public bool UseBeanInGame { get; set; }

    /// <summary>Whether the menu shows its what's-new popup during this run of the application.</summary>
    public bool ShowWhatsNew { get; set; }

    public WhatsNewHolidayState HolidayState { get; set; }

    /// <summary>The bean parts that the player owns.</summary>
    public InventoryList Inventory { get; } = new("Inventory");

    /// <summary>The bean parts that the player has looked at.</summary>
    public ItemList Seen { get; } = new("Seen");

    /// <summary>The player's playlist, by scene name.</summary>
    public List<string> AvailableScenes { get; } = [];

    /// <summary>The minigames that the player owns for playlists, by scene name.</summary>
    public List<string> PurchasedGames { get; } = [];

    public BeanState CurrentBean
    {
        get
        {
            if (_currentBean == null) LoadData();
            return _currentBean ??= DataManager.Instance.DefaultBean;
        }
        set => _currentBean = value;
    }

    /// <summary>Asks for a write at the end of the frame.</summary>
    public void Save() => _shouldSave = true;

    public void SetFirstSession()
    {
        IsFirstSession = false;
        _abTestingID = Rng.Range(0, TestGroups);
        Save();
    }

    public bool IsGameUnlocked(string sceneName) => PurchasedGames.Contains(sceneName);

    public void UnlockGame(string sceneName)
    {
        PurchasedGames.Add(sceneName);
        Save();
    }

    public bool IsGameInPlaylist(string sceneName) => AvailableScenes.Contains(sceneName);

    /// <summary>Asks for no save, nor does removing: the playlist editor does when it closes.</summary>
    public void AddPlaylistScene(string sceneName)
    {
        if (!IsGameInPlaylist(sceneName)) AvailableScenes.Add(sceneName);
    }

    public void RemovePlaylistScene(string sceneName) => AvailableScenes.Remove(sceneName);

    public override void Init()
    {
        base.Init();

        // A second set-up, on creation or by a late caller at quit, must not put the file back over what is in memory.
        if (IsDataLoaded) return;
        Game.State<StorageAlerts>();
        Money = 0;
        ShowWhatsNew = false;
        ConnectAdverts();
        LoadData();
    }

    protected override void OnLateUpdate()
    {
        if (!_shouldSave) return;

        _shouldSave = false;
        BeginWrite();
    }

    protected override void OnQuit()
    {
        WriteChangesAndWait();
        base.OnQuit();
    }

    private static void ConnectAdverts()
    {
        if (Scenes.Find<AdManager>() == null) return;

        var adverts = AdManager.Instance;
        if (!adverts.IsSetup) adverts.SetupAdServicesAsync();
        adverts.OnAdOpened += (_, _) => Speakers.Paused = true;
        adverts.OnAdClosed += (_, _) => Speakers.Paused = false;
        adverts.OnExternalTestAdUsability += (adType, _) => adType == AdType.RewardedVideo;
    }

    /// <summary>Daily limits and a pending award.</summary>
    public record struct UserState(int CurrencyToAward, int MaxDailyAds, int MaxDailyShares);
}
