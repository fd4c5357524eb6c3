/*
 * Runs the customiser screen by passing clicks and events on to four helpers, for the preview, the
 * sticker, the till and the wardrobe, which reach the scene's objects back through this
 * controller. OnCreate connects the wardrobe to the tabs and the tile spawner, then OnFirstFrame
 * stocks the starting parts, works out the price and opens the first tab. Each change to the bean
 * should end in FinishedReloading, which picks the Buy or the Done button from the editor's price.
 * The ways out meet in ContinueToMainMenu, after the edited bean has been saved or put back.
 */
namespace Kablooey.Beans;

/// <summary>
/// The customiser: holds what the scene hands it, ties the tabs, the part list, the till, the preview and the sticker to the
/// edited bean, and lets the player go once all is paid for.
/// </summary>
public sealed class VeduzUDezuController : Component
{
    public const string Tag = "GameController";

    private const string HasSeenKey = "HasSeenVeduzUDezu";

    /// <summary>
    /// Stays false until OnFirstFrame ends, so that opening the default tab, which also goes
    /// through PlayButtonSound, makes no click.
    /// </summary>
    private bool _PlayButtonSounds;
    /// <summary>
    /// Goes up once in ContinueToMainMenu and is not lowered again; it keeps Escape from acting
    /// during the fade.
    /// </summary>
    private bool _isLeaving;

    /// <summary>
    /// The helpers get this controller before its init properties are filled, so their constructors
    /// may keep the reference but must not read the scene's objects through it.
    /// </summary>
    public VeduzUDezuController() => (Preview, Sticker, Till, Wardrobe) = (new(this), new(this), new(this), new(this));

    public required BeanEditorController BeanEditor { get; init; }
    public required UiButton DoneButton { get; init; }
    public required UiButton BuyButton { get; init; }
    public required UiButton BackButton { get; init; }
    public required Label BuyButtonText { get; init; }
    public required UiToggle UseInGameToggle { get; init; }

    /// <summary>Everything that can be clicked, other than popups.</summary>
    public required UiGroup Controls { get; init; }

    public required BeanPartDataElementSpawner ElementSpawner { get; init; }
    public required TabController PartTabController { get; init; }
    public required UiScrollView AttireScrollRect { get; init; }
    public required BuySinglePopup BuySingle { get; init; }
    public required BuyMultiplePopup BuyMultiple { get; init; }

    /// <summary>Replays the death.</summary>
    public required SceneObject PlayButton { get; init; }

    public required SoundSource Audio { get; init; }
    public required Camera UICamera { get; init; }
    public required FrameCapturer CaptureCamera { get; init; }
    public required YYImageWrapper ImageConverter { get; init; }
    public required SceneObject RecordingOverlay { get; init; }
    public required SceneObject GetMoneyButton { get; init; }
    public required SceneObject ColorSets { get; init; }

    public DeathPreview Preview { get; }
    public StickerMaker Sticker { get; }
    public OutfitTill Till { get; }
    public WardrobeList Wardrobe { get; }

    /// <summary>
    /// A click on a tile sets this even if the bean stays the same, as when a required part that is
    /// already worn is clicked.
    /// </summary>
    public bool ChangesMade { get; internal set; }

    /// <summary>The player's bean as it was when the screen opened.</summary>
    internal BeanState BeanBefore { get; private set; } = null!;

    /// <summary>The tab of deaths is open.</summary>
    public bool ViewingAnimations => Preview.ViewingAnimations;

    /// <summary>A death is being previewed.</summary>
    public bool Animating => Preview.Animating;

    /// <summary>From the start of filming until the sticker has been written.</summary>
    public bool IsRecording => Sticker.IsRecording;

    /// <summary>The filming is over, and the sticker is being made.</summary>
    public bool IsDeveloping => Sticker.IsDeveloping;

    public AnimatedPicture? LastSticker => Sticker.LastSticker;

    public event Action? OnSaveComplete
    {
        add => Sticker.OnSaveComplete += value;
        remove => Sticker.OnSaveComplete -= value;
    }

    public event Action? OnPartsBought
    {
        add => Till.OnPartsBought += value;
        remove => Till.OnPartsBought -= value;
    }

    private static GameSaveManager Save => GameSaveManager.Instance;

    /// <summary>
    /// Expects the price to be up to date: it only reads BeanEditor.Price, which ReloadPlayer and
    /// UpdateSetup recalculate.
    /// </summary>
    public void FinishedReloading()
    {
        BeanEditor.ShowCharacter();
        UpdateButtonPrice();
    }

    public void UpdateButtonPrice()
    {
        // Two unowned parts at 100 and 150 make the price 250, so Buy shows "250" and Done is
        // hidden. At 0 they swap, and the old text stays on the hidden button.
        var isOwing = BeanEditor.Price > 0;
        if (isOwing) BuyButtonText.Text = $"{BeanEditor.Price}";
        (BuyButton.Object.Active, DoneButton.Object.Active) = (isOwing, !isOwing);
    }

    public IEnumerator ConfirmBuy() => Till.ConfirmBuy();

    public bool BuySelectedItems() => Till.BuySelectedItems();

    public void RevertItem(BeanPartData.Type type) => Till.RevertItem(type);

    public void BuyFinished(string? error) => Till.BuyFinished(error);

    public void HandleBodytypeChanged(BeanPartData part) => Wardrobe.HandleBodytypeChanged(part);

    public void RefreshElementSpawner() => Wardrobe.RefreshElementSpawner();

    public void RefreshSelection() => Wardrobe.RefreshSelection();

    public void HandleBackButtonClick()
    {
        PlayButtonSound();
        // With a bill open, going back starts the till's confirmation instead of leaving. Without
        // one it saves just as Done does, only without the analytics event.
        if (BeanEditor.Price > 0) Till.StartBuying(Till.ConfirmBuy());
        else SaveAndLeave();
    }

    public void HandleDoneButtonClick()
    {
        Analytics.Instance.Custom("VeduzUDezuComplete", new Dictionary<string, object> { ["Value"] = UseInGameToggle.IsOn ? 1 : 0 });
        PlayButtonSound();
        SaveAndLeave();
    }

    public void HandleBuyButtonClick() => Till.HandleBuyButtonClick();

    public void HandlePlayPressed() => Preview.HandlePlayPressed();

    public void HandleCreateStickerButtonClick() => Sticker.HandleCreateStickerButtonClick();

    public void HandleGetMoneyClicked()
    {
        PlayButtonSound();
        StoreController.Instance.Show(showMoney: true);
    }

    public void UseInGameToggled()
    {
        Log.Info("Toggle Value Changed");
        PlayButtonSound();
    }

    /// <summary>
    /// Locks the controls before the fade begins, so that a second click cannot start leaving
    /// again, and loads the main scene only from the fade's callback.
    /// </summary>
    public void ContinueToMainMenu()
    {
        // The save now shares the edited bean, so nothing more may be tried on.
        _isLeaving = true;
        Controls.Interactable = DoneButton.Interactable = BuyButton.Interactable = BackButton.Interactable = false;
        FadeController.Instance.FadeOutOfScene(() => SceneLoader.Instance.LoadScene(SceneNames.Main));
    }

    public IEnumerator PromptForUnsavedChanges()
    {
        var question = BasicAnswerPopup.Instance;
        yield return question.OpenPopupAndWait("Unsaved Changes", "Are you sure you want to exit and lose any unsaved changes?", "CANCEL",
            "EXIT");
        if (question.SelectedButton != BasicAnswerPopup.Button.Right) yield break;
        // SetBeanState clones the saved bean into the editor, which drops the edits and leaves the
        // save as it was; SaveAndLeave is bypassed on purpose.
        BeanEditor.SetBeanState(Save.CurrentBean);
        ContinueToMainMenu();
    }

    /// <summary>
    /// The handlers must be in place before OnFirstFrame makes the first tiles, because a tile
    /// spawned earlier would never get its click handlers.
    /// </summary>
    protected override void OnCreate()
    {
        PartTabController.OnTabOpened += Wardrobe.HandleSubTabOpened;
        ElementSpawner.OnElementSpawned += Wardrobe.HandleAttireSpawned;
        ElementSpawner.OnElementRefreshed += Wardrobe.HandleAttireRefreshed;
    }

    protected override void OnFirstFrame()
    {
        UseInGameToggle.IsOn = Save.UseBeanInGame;
        StoreController.Instance.HideCoinCounter();
        SFXController.Instance.PlayMusic(Tunes.Customiser);
        FadeController.Instance.FadeFromBlack();
        // A clone, so that later changes to the saved bean do not reach this snapshot.
        BeanBefore = Save.CurrentBean.Clone()!;
        // Comes before CalculatePrice, which bills every unlocked worn part that the inventory
        // lacks; FinishedReloading then shows that price.
        StockStartingParts();
        BeanEditor.CalculatePrice();
        BeanEditor.FlipCharacter(false);
        FinishedReloading();
        BeanEditor.OnBeanModified += BeanModifiedCallback;
        Wardrobe.MakeCells(PartTabController.Pages);
        ElementSpawner.MakeSpareTiles(PartTiles.MostInView);
        // Follows MakeCells, which ends on the last page's filter; selecting the default page
        // brings its own tiles back.
        if (PartTabController.DefaultPage is { } first) PartTabController.SelectPage(first);
        if (!Save.HasEnteredVeduzUDezu)
        {
            Save.HasEnteredVeduzUDezu = true;
            Save.Save();
        }
        _PlayButtonSounds = true;
    }

    protected override void OnUpdate()
    {
        // One press does one thing, from the top down: it closes the shop, then an open buy popup,
        // then a shared popup, and only with none of these open and no purchase running does it
        // act as the back button. It is ignored until a sticker in the making has been written.
        if (!Input.KeyPressed(Key.Escape) || _isLeaving || IsRecording || AdManager.IsAdvertShowing || SceneLoader.Instance.IsWorking) return;
        if (StoreController.Instance.IsShowing) StoreController.Instance.Hide();
        else if (BuyMultiple.IsOpen) BuyMultiple.Close();
        else if (BuySingle.IsOpen) BuySingle.Close();
        else if (!SharedPopups.CloseTopmost() && !Till.IsBuying) HandleBackButtonClick();
    }

    /// <summary>Otherwise the face that every bean is born with would be on the first bill, at no coins.</summary>
    private static void StockStartingParts()
    {
        var catalogue = DataManager.Instance;
        // Ids that the catalogue does not know, or whose part is not marked as owned, are skipped,
        // and the inventory check keeps a second visit from adding a part twice.
        foreach (var id in catalogue.DefaultBean.AttireIDs.Values.Where(id => catalogue.FindPart(id) is { Owned: true }))
        {
            if (!Save.Inventory.ContainsItem(id)) Save.Inventory.AddItem(id);
        }
    }

    private void SaveAndLeave()
    {
        // Set before SaveCharacter, whose call to Save() then writes the toggle and the bean
        // together.
        Save.UseBeanInGame = UseInGameToggle.IsOn;
        BeanEditor.SaveCharacter();
        ContinueToMainMenu();
    }

    /// <summary>A player who dresses a bean for the first time will want to see it in the game.</summary>
    internal void BeanModifiedCallback()
    {
        // Only the first change ever made switches the toggle on; after that the stored 1 leaves
        // the player's own choice alone.
        if (Preferences.GetInt(HasSeenKey) != 0) return;
        Preferences.SetInt(HasSeenKey, 1);
        UseInGameToggle.IsOn = true;
    }

    internal void PlayButtonSound()
    {
        if (_PlayButtonSounds) SFXController.Instance.PlayButtonSound();
    }
}
