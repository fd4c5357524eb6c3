namespace Kablooey.Flow;

/// <summary>Holds the catalogue of minigames, and is the editor in which the player picks and buys them for a playlist.</summary>
public sealed partial class PlaylistController
{
    public const int TOGGLE_MINIMUM = 4, TOGGLE_LIMIT = 8;

    private const string ItemType = "MiniGame";

    private readonly List<PlaylistToggle> _toggles = [];
    private readonly List<PlaylistCard> _cards = [];
    private readonly Lender<PlaylistCard, PlaylistToggle> _spareCards = new(card => card.Row);
    private (PlaylistSceneDefinition Record, PlaylistToggle Row)? _offer;

    /// <summary>Builds a card in a game's place in the list.</summary>
    public Func<SceneObject, PlaylistCard> SpawnPrefab { get; init; } = null!;

    /// <summary>Builds a game's place in the list, which holds its card while it is in view.</summary>
    public Func<SceneObject, SceneObject> SpawnPlace { get; init; } = null!;

    public SceneObject SpawnRoot { get; init; } = null!;

    /// <summary>The view through which the list is seen; only the games in it have cards.</summary>
    public UiScrollView List
    {
        get;
        init
        {
            field = value;
            value.Scrolled += _ => LendCards();
        }
    } = null!;

    public Label ToggleCounter { get; init; } = null!;

    /// <summary>The chip that holds the count, which swells when a game is refused for a full list.</summary>
    public SceneObject? CounterChip { get; init; }
    public UiButton PlayButton { get; init; } = null!;
    public Label PlayButtonText { get; init; } = null!;
    public SceneObject? Container { get; init; }

    public SceneObject BuyPopup { get; init; } = null!;
    public Label BuyHeader { get; init; } = null!;
    public Label BuyBody { get; init; } = null!;
    public Label BuyCost { get; init; } = null!;
    public UiImage BuyThumbnail { get; init; } = null!;

    public SceneObject ErrorPopup { get; init; } = null!;
    public Label ErrorHeader { get; init; } = null!;
    public Label ErrorBody { get; init; } = null!;

    public IReadOnlyList<PlaylistToggle> Toggles => _toggles;

    /// <summary>Every card built so far, lent out or spare.</summary>
    public IReadOnlyList<PlaylistCard> Cards => _cards;

    public bool IsOpen => Container is { Active: true };

    /// <summary>
    /// Builds a place for each game and that many spare cards with the editor, so that its first opening has them at hand and
    /// builds only what games were added since. It is all switched off, and draws nothing until then.
    /// </summary>
    public void BuildAhead(int cards)
    {
        while (_toggles.Count < GameScenes.Count) _toggles.Add(SpawnPlace(SpawnRoot).Add<PlaylistToggle>());
        for (var i = 0; i < Math.Min(cards, _toggles.Count); i++)
        {
            var card = SpawnPrefab(_toggles[i].Object);
            card.Object.Active = false;
            _cards.Add(card);
            _spareCards.TakeBack(card);
        }
    }

    public void Open()
    {
        GameScenes.Sort((one, other) => one.Order.CompareTo(other.Order));
        foreach (var row in _toggles) ReturnCard(row);
        var index = 0;
        foreach (var record in GameScenes.OrderByDescending(record => GameSaveManager.Instance.IsGameUnlocked(record.SceneName)))
        {
            if (index == _toggles.Count) _toggles.Add(SceneObject.Build(() => SpawnPlace(SpawnRoot).Add<PlaylistToggle>()));
            _toggles[index++].Initialize(this, record);
        }
        for (var extra = _toggles.Count - 1; extra >= index; extra--)
        {
            var place = _toggles[extra].Object;
            _cards.RemoveAll(card => card.Object.Parent == place);
            _spareCards.Forget(card => card.Object.Parent == place);
            place.Destroy();
            _toggles.RemoveAt(extra);
        }
        UpdateSelectedCounter();
        Container!.Active = true;
        SpawnRoot.Find<UiLayout>()?.Arrange();
        LendCards();
    }

    /// <summary>Takes the cards from the games that have left the view, and gives them to the games that have come into it.</summary>
    public void LendCards()
    {
        if (!IsOpen) return;
        var view = List.Viewport.WorldRect;
        foreach (var row in _toggles)
        {
            if (row.Card != null && !row.Place.WorldRect.Overlaps(view)) ReturnCard(row);
        }
        foreach (var row in _toggles)
        {
            if (row.Card == null && row.Place.WorldRect.Overlaps(view)) LendCard(row);
        }
    }

    private void LendCard(PlaylistToggle row)
    {
        var card = _spareCards.Lend(row);
        if (card == null) _cards.Add(card = SceneObject.Build(() => SpawnPrefab(row.Object)));
        else
        {
            if (card.Object.Parent != row.Object) card.Object.SetParent(row.Object, keepWorldPlacement: false);
            card.Object.Active = true;
        }
        row.Card = card;
        card.Show(row);
    }

    private void ReturnCard(PlaylistToggle row)
    {
        if (row.Card is not { } card) return;
        row.Card = null;
        card.Object.Active = false;
        _spareCards.TakeBack(card);
    }

    public void Close()
    {
        SFXController.Instance.PlayButtonSound();
        GameSaveManager.Instance.Save();
        Container!.Active = false;
    }

    public void BackPressed()
    {
        if (ErrorPopup.Active) HideErrorPopup();
        else if (BuyPopup.Active) CloseBuyPopup();
        else Close();
    }

    public void SelectNone()
    {
        foreach (var row in _toggles) row.SetOn(false);
    }

    public void Play()
    {
        StoreController.Instance.HideCoinCounter();
        Tweens.KillAll();
        Close();
        PlayButton.Interactable = false;
        FadeController.Instance.FadeOutOfScene(() =>
            GameSequenceController.Instance.Initialize(GameSequenceController.GameType.Playlist, null, 0));
    }

    public int GetSelectedToggleCount() => _toggles.Count(row => row.IsOn);

    /// <summary>A click on a ninth game: a no-go buzz, and the full count swells to say why.</summary>
    public void RefuseForFullList()
    {
        SFXController.Instance.PlayOneShot(Sfx.Denied);
        if (CounterChip is not { } chip) return;
        chip.KillTweens(complete: true);
        chip.PunchScale((0.18, 0.18, 0), 0.45, swings: 2);
    }

    public void UpdateSelectedCounter()
    {
        var count = GetSelectedToggleCount();
        PlayButton.Interactable = count >= TOGGLE_MINIMUM;
        PlayButtonText.Text = PlayButton.Interactable ? "PLAY" : $"{TOGGLE_MINIMUM - count} MORE";
        ToggleCounter.Text = $"{count}/{TOGGLE_LIMIT}";
        foreach (var row in _toggles) row.ShowHint(isFull: count >= TOGGLE_LIMIT);
    }

    public void ShowBuyPopup(PlaylistSceneDefinition record, PlaylistToggle row)
    {
        _offer = (record, row);
        BuyHeader.Text = record.Title;
        BuyBody.Text = record.SubTitle;
        BuyCost.Text = $"{record.Price}";
        BuyThumbnail.Sprite = record.Thumbnail;
        BuyPopup.Active = true;
    }

    public void CloseBuyPopup()
    {
        _offer = null;
        BuyPopup.Active = false;
    }

    public void OnBuyPressed()
    {
        if (_offer is not var (record, row)) return;
        var save = GameSaveManager.Instance;
        if (save.Money < record.Price)
        {
            ShowErrorPopup("金币不足", "你没有足够的金币买这个");
            return;
        }

        save.ConsumeMoney((ulong)record.Price, record.SceneName, ItemType, new() { ["BoughtID"] = record.SceneName });
        save.UnlockGame(record.SceneName);
        row.Initialize(this, record);
        row.SetOn(true);
        UpdateSelectedCounter();
        var data = new Dictionary<string, object> { ["Currency"] = "Goods" };
        Analytics.Instance.ItemAcquired(AcquisitionType.Soft, "Playlist", 1, record.SceneName, ItemType, null, null, data);
        StoreController.Instance.Audio.PlayOneShot(StoreController.Instance.CashSound);
        CloseBuyPopup();
    }

    public void ShowErrorPopup(string title, string body)
    {
        ErrorHeader.Text = title;
        ErrorBody.Text = body;
        ErrorPopup.Active = true;
    }

    public void HideErrorPopup() => ErrorPopup.Active = false;
}
