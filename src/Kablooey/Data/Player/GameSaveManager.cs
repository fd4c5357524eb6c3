namespace Kablooey.Data;

/// <summary>Owns everything in the save file. Changes are written at the end of the frame that asked for a save.</summary>
public sealed class GameSaveManager : Common.Singleton<GameSaveManager>
{
    public const string DISK_FULL_ERROR_MESSAGE = "Unable to save current progress as this device has run out of storage space. "
        + "Please clear some space before continuing to ensure progress isn't lost";

    private const int TestGroups = 100;
    private const long StartingMoney = 100;

    private readonly SaveFile _file;
    private BeanState? _currentBean;
    private bool _shouldSave;

    public GameSaveManager()
    {
        _file = new(() => SaveDocument.Write(this));
        Wallet = new(Save);
    }

    public enum WhatsNewHolidayState
    {
        Inactive,
        Active,
    }

    /// <summary>The scene names of the minigames that a new player owns for playlists.</summary>
    public List<string> DefaultPlaylistGames { get; init; } = [];

    public bool IsDataLoaded { get; private set; }

    public bool IsFirstSession { get; internal set; } = true;

    public bool HasEnteredVeduzUDezu { get; set; }

    /// <summary>The player's bean stands in for the cast in minigames and on the score screen.</summary>
    public bool UseBeanInGame { get; set; }

    /// <summary>Whether the menu shows its what's-new popup during this run of the application.</summary>
    public bool ShowWhatsNew { get; set; }

    public WhatsNewHolidayState HolidayState { get; set; }

    /// <summary>The coins, and the free coins of the day.</summary>
    public Wallet Wallet { get; }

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

    public long Money => Wallet.Money;

    /// <summary>The adverts watched for free coins since the last daily reset.</summary>
    public int FreeMoneyCount => Wallet.FreeMoneyCount;

    /// <summary>The last daily reset, in UTC unix seconds; 0 for never.</summary>
    public long LastFreeMoneyTime => Wallet.LastFreeMoneyTime;

    public bool HasCoinMultiplier => Wallet.HasCoinMultiplier;

    /// <summary>The player's group for trials of two ways of doing a thing, from 0 to 99.</summary>
    internal int ABTestingID { get; set; }

    public float GetCoinMultiplierValue() => Wallet.GetCoinMultiplierValue();

    public void AwardMoney(ulong moneyToAdd, string itemType, string itemID) => Wallet.AwardMoney(moneyToAdd, itemType, itemID);

    /// <summary>False, with nothing changed, when the player cannot afford it.</summary>
    public bool ConsumeMoney(ulong amount, string forWhat, string itemType, Dictionary<string, object>? additional = null) =>
        Wallet.ConsumeMoney(amount, forWhat, itemType, additional);

    /// <summary>Asks for a write at the end of the frame.</summary>
    public void Save() => _shouldSave = true;

    /// <summary>Writes the file and waits for it. The player is told of a failure, and any but a full disk is passed on.</summary>
    public void SaveData() => _file.WriteAndWaitOrThrow();

    /// <summary>Queues the write now, so that a prize reaches the disk before the preference that marks it as given.</summary>
    public void SaveAheadOfPreferences() => _file.BeginWrite();

    /// <summary>Reads the file, or its backup, or what is left of it, or starts a new player; then asks for a save.</summary>
    public void LoadData()
    {
        var condition = _file.Load(SaveDocumentReader.IsIntact, out var members);
        if (condition is FileCondition.Missing or FileCondition.Salvaged) StartNewPlayer();
        if (condition != FileCondition.Missing)
        {
            Log.Info("Getting Save Data from " + _file.Path);
            var reader = new SaveDocumentReader(this);
            reader.Read(members);
            if (reader.FoundFlaw) _file.MarkDamaged();
            Game.State<StorageAlerts>().NoteLoad(DataFiles.SaveFile, reader.FoundFlaw ? FileCondition.Salvaged : condition);
        }

        Save();
        IsDataLoaded = true;
    }

    public void SetFirstSession()
    {
        IsFirstSession = false;
        ABTestingID = Rng.Range(0, TestGroups);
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
        Wallet.Restore(0, FreeMoneyCount, LastFreeMoneyTime);
        ShowWhatsNew = false;
        ConnectAdverts();
        LoadData();
    }

    protected override void OnLateUpdate()
    {
        if (!_shouldSave) return;

        _shouldSave = false;
        _file.BeginWrite();
    }

    protected override void OnQuit()
    {
        _file.WriteChangesAndWait(isSaveAsked: _shouldSave);
        base.OnQuit();
    }

    private void StartNewPlayer()
    {
        IsFirstSession = true;
        Wallet.Restore(StartingMoney, FreeMoneyCount, LastFreeMoneyTime);
        _currentBean = DataManager.Instance.DefaultBean;
        SaveDocumentReader.Refill(PurchasedGames, DefaultPlaylistGames);
        ShowWhatsNew = true;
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
