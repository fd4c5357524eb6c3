/*
 * Loads the calendar's table, decides whether to open by itself, and runs the strip of cards while
 * its object is active. InitializeData has to come before the object is enabled, because OnEnable
 * makes or refreshes a card for each loaded row and then starts SnapToToday. That coroutine sets
 * currentIndex and centres today's card, after which the strip's callbacks scale the cards and
 * choose the button. The highest claimed day and the time of the last showing are kept in
 * Preferences.
 */
namespace Kablooey.Progress;

/// <summary>The December calendar on the menu: a card for each day, of which today's can be claimed once.</summary>
public sealed class UI_AdventCalendar : Component
{
    public const string dataPath = "CSVs/AdventData";
    public const string claimedItemsKey = "HighestClaimedDay";
    public const string LastShownKey = "LastCalendarShow";
    private const int Year = 2019, December = 12, DaysInDecember = 31;

    /// <summary>
    /// Cards stand in the order of allAdventData and are reused each time the panel opens.
    /// </summary>
    private readonly List<AdventCard> activeAdventCards = [];
    /// <summary>
    /// Today's place, counted from 0, and not that of the card in view. Claiming and opening the
    /// link both go by it.
    /// </summary>
    private int currentIndex;
    /// <summary>
    /// The number of cards when the strip last refreshed its list. While it is 0, JumpToToday does
    /// nothing.
    /// </summary>
    private int _cardsInStrip;

    public required Func<SceneObject, AdventCard> adventCardPrefab { get; init; }
    public required SceneObject adventCardParent { get; init; }
    public required HorizontalScrollSnap scrollSnap { get; init; }
    public required Label daysRemainingText { get; init; }
    public required SceneObject claimButton { get; init; }
    public required SceneObject playButton { get; init; }

    public static UI_AdventCalendar? instance => Scenes.Find<UI_AdventCalendar>(includeInactive: true);

    public static bool IsInSeason => Clock.LocalNow is { Year: Year, Month: December };

    private static int Today => Clock.LocalNow.Day;

    private List<AdventData> allAdventData { get; set; } = [];

    /// <summary>The cells of each line after the header; null, with an error, when there is none.</summary>
    public static List<string[]>? PopulateFromCSV(string name, string text, bool isTabs)
    {
        // A backslash and n written in a cell become a real line break only after the text is cut
        // into lines, so they cannot split a row.
        var rows = text.Split('\n').Skip(1).Select(line => line.TrimEnd('\r')).Where(line => line != "")
            .Select(line => line.Replace("\\n", "\n").Split(isTabs ? '\t' : ',')).ToList();
        if (rows.Count > 0) return rows;
        Log.Error("There was no data in this CSV: " + name);
        return null;
    }

    public void InitializeData()
    {
        // A card's place is its day, so nothing after a broken row can be trusted.
        var rows = PopulateFromCSV(Path.GetFileName(dataPath), Resources.LoadText(dataPath) ?? "", isTabs: true) ?? [];
        // If the fifth row is broken, cards 0 to 3 remain.
        allAdventData = [.. rows.Select(AdventData.FromRow).TakeWhile(data => data != null).OfType<AdventData>()];
        // Removing the handler first keeps a repeated call from subscribing it twice.
        scrollSnap.OnItemPosChanged -= OnItemPosChanged;
        scrollSnap.OnItemPosChanged += OnItemPosChanged;
        if (!Preferences.Has(claimedItemsKey)) Preferences.SetInt(claimedItemsKey, 0);
    }

    /// <summary>Opens the calendar at the first visit of a day whose card is unclaimed.</summary>
    public void CheckForShowOnLaunch()
    {
        // Today's midnight is compared with the time of the last showing: one at 09:00 counts
        // until the day ends. Missing or unreadable text counts as not shown.
        var shownToday = TimeUtils.TryParseDateTime(Preferences.GetString(LastShownKey), out var last) && Clock.LocalNow.Date <= last;
        if (!IsInSeason || shownToday) return;
        Preferences.SetString(LastShownKey, TimeUtils.SerialisedNowLocal);
        if (Preferences.GetInt(claimedItemsKey) < Today) Object.Active = true;
    }

    public void ClosePanel() => Object.Active = false;

    public void ClaimPrize()
    {
        if (activeAdventCards.ElementAtOrDefault(currentIndex) is not { isClaimed: false } card) return;

        // Every prize is checked before any is given, so that a bad one neither uses up the day nor lets the rest be taken twice.
        var prizes = card.currentData.rewards.Select(HowToGive).ToList();
        if (prizes.Contains(null))
        {
            Log.Error($"Unable to give the prizes of advent day {card.currentData.day}");
            return;
        }
        prizes.ForEach(give => give!());
        // Comes before the day is marked as claimed, so that an exception here leaves the day
        // open.
        GameSaveManager.Instance.SaveAheadOfPreferences();
        Preferences.SetInt(claimedItemsKey, card.currentData.day);
        card.Init(card.currentData, card.index, claimed: true);
        Log.Info("Claim Prize!");
        ShowButtonsFor(card);
    }

    public void OpenGameLink()
    {
        var link = allAdventData.ElementAtOrDefault(currentIndex)?.StoreLink ?? "";
        Log.Info("Opening Game Link: " + link);
        GameSettings.OpenLink(link);
    }

    protected override void OnEnable()
    {
        // This is a day counted from 1 and i counts from 0, so a value of 10 covers cards 0 to 9.
        var claimedUpTo = Preferences.GetInt(claimedItemsKey);
        foreach (var (i, data) in allAdventData.Index())
        {
            if (i == activeAdventCards.Count) activeAdventCards.Add(SceneObject.Build(() => adventCardPrefab(adventCardParent)));
            activeAdventCards[i].Init(data, i, claimed: i < claimedUpTo);
        }
        // Today is not counted: the 30th gives "1 Day Left!" and the 31st gives 0.
        var daysLeft = DaysInDecember - Today;
        daysRemainingText.Text = daysLeft == 1 ? "1 Day Left!" : $"{daysLeft} Days Left!";
        // Both stay hidden until SnapToToday has set currentIndex, on which the choice between
        // them depends.
        claimButton.Active = playButton.Active = false;
        Run(SnapToToday());
    }

    protected override void OnDisable()
    {
        if (!scrollSnap.IsAlive()) return;
        JumpToToday();
        scrollSnap.Object.Find<UiScrollView>()?.StopMovement();
    }

    /// <summary>Null for a prize that cannot be given. One of an unknown type is passed over.</summary>
    private static Action? HowToGive(string prize) => AdventData.SplitPrize(prize) switch
    {
        ("coins", var amount) => AdventData.TryNumber(amount, out var coins) ? () => StoreController.Instance.OnAwardCoinsSuccess(coins) : null,
        ("costume", var id) => DataManager.Instance.FindPart(id) != null ? () => GiveCostume(id) : null,
        _ => static delegate { }
        ,
    };

    private static void GiveCostume(string id)
    {
        GameSaveManager.Instance.Inventory.AddItem(id);
        GameSaveManager.Instance.Save();
    }

    /// <summary>
    /// The order matters: currentIndex must be set before the callbacks compare cards with it, and
    /// the list refreshed before the jump.
    /// </summary>
    private IEnumerator SnapToToday()
    {
        yield return Wait.EndOfFrame;
        currentIndex = Today - 1;
        scrollSnap.RefreshItemList();
        _cardsInStrip = activeAdventCards.Count;
        JumpToToday();
        scrollSnap.TriggerPosChangedCallbacks();
    }

    private void JumpToToday()
    {
        // With 24 cards, the 28th lands on the last one, index 23. As currentIndex is then 27,
        // that card gets no button.
        if (_cardsInStrip > 0) scrollSnap.SetTargetItem(Math.Min(Today, _cardsInStrip) - 1, immediate: true);
    }

    /// <summary>
    /// Each card reported is rescaled, but only the snapped one decides the buttons.
    /// </summary>
    private void OnItemPosChanged(UiRect item, float distance)
    {
        var card = item.Object.Get<AdventCard>();
        card.OnPosChanged(distance);
        if (item == scrollSnap.GetSnappedItem()) ShowButtonsFor(card);
    }

    private void ShowButtonsFor(AdventCard card)
    {
        var isToday = card.index == currentIndex;
        claimButton.Active = isToday && card.isCurrentGame && !card.isClaimed;
        playButton.Active = isToday && !card.isCurrentGame && card.currentData.StoreLink != "";
    }
}
