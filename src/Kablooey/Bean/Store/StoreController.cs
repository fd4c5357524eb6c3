/*
 * Opens and closes the shop and keeps both coin displays in step with the saved balance. Overlay
 * and HeadsUp build their objects on first use, while the nullable fields behind them let the
 * hiding and refreshing methods skip what was never built. Show prepares the overlay, brings the
 * free coin state up to date and then raises Happened, to which the shopkeeper and the sticker
 * tiles listen.
 */
using System.Globalization;

namespace Kablooey.Beans;

/// <summary>The sticker shop that opens over other screens, and the heads-up coin counter. Each is built when first needed.</summary>
public sealed partial class StoreController : Common.Singleton<StoreController>
{
    private Chip? _headsUp;
    private StoreOverlay? _overlay;
    /// <summary>
    /// Set on the first frame and cleared by the first Show that is not for coins, so the welcome
    /// is considered once per controller.
    /// </summary>
    private bool _FirstLaunch;

    /// <summary>What the shopkeeper has to answer.</summary>
    public enum Happening { Entered, FreeCoinsPaid, NoAdvert, StickerBought, StickerNotSaved, TooFewCoins, StickerOwned }

    public event Action<Happening>? Happened;

    public bool IsShowing { get; private set; }

    public SoundSource Audio => field ??= Object.AddSound();
    public Sound CashSound { get; init; } = Sfx.Cash;

    public SceneObject CoinCounter => HeadsUp.Object;
    public Label CoinCounterMain => HeadsUp.Label;

    public StoreOverlay Overlay => _overlay ??= SceneObject.Build(() => StoreTemplates.Overlay(this));

    private Chip HeadsUp => _headsUp ??= SceneObject.Build(() => StoreTemplates.HeadsUp(Object, Balance));

    private static string Balance => GameSaveManager.Instance.Money.ToString(CultureInfo.InvariantCulture);

    /// <param name="showMoney">The player has come for coins, which does not count as a first visit.</param>
    public void Show(bool showMoney)
    {
        var save = GameSaveManager.Instance;
        StandardEvents.Custom("OpenStore");
        // The first use of Overlay builds the shop and subscribes its listeners, so they are in
        // place when Entered is raised below.
        Overlay.StoreContainer.Active = true;
        Overlay.CoinCounterStore.Text = Balance;
        if (!showMoney && _FirstLaunch)
        {
            _FirstLaunch = false;
            // Read before SetFirstSession is called. If only the manifest check set _FirstLaunch,
            // IsFirstSession is false and the popup stays off.
            Overlay.FirstLaunchPopup.Active = save.IsFirstSession;
            save.SetFirstSession();
        }

        IsShowing = true;
        save.Wallet.RefreshFreeMoneyTimer();
        RefreshFreeMoneyState();
        // Raised last, because the greeting depends on the free coin count refreshed above.
        Happened?.Invoke(Happening.Entered);
    }

    public void Hide()
    {
        UpdateCoinCounter();
        IsShowing = false;
        // Reads the field, not the property, so that hiding a shop never opened does not build
        // one.
        if (_overlay == null) return;
        HideFirstLaunchPopup();
        _overlay.BuyPopup.Hide();
        _overlay.StoreContainer.Active = false;
    }

    public void BackPressed()
    {
        // Goes back one step at a time: an open purchase dialog closes first, and only the next
        // press leaves the shop.
        if (_overlay?.BuyPopup.Object.Active == true) _overlay.BuyPopup.Hide();
        else Hide();
    }

    public void ShowCoinCounter()
    {
        UpdateCoinCounter();
        CoinCounter.Active = true;
    }

    public void HideCoinCounter()
    {
        UpdateCoinCounter();
        _headsUp?.Object.Active = false;
    }

    public void UpdateCoinCounter() => _headsUp?.Label.Text = Balance;

    public void RefreshCoinText()
    {
        UpdateCoinCounter();
        _overlay?.CoinCounterStore.Text = Balance;
    }

    /// <summary>Only logs; the shopkeeper does the telling.</summary>
    public void ShowErrorPopup(string title, string body) => Log.Error($"{title}\n{body}");

    public void HideErrorPopup() => _overlay?.ErrorPopup.Active = false;

    public void HideFirstLaunchPopup() => _overlay?.FirstLaunchPopup.Active = false;

    public void ShowSpinner() => SetSpinner(true, "SHow Spinner");

    public void HideSpinner() => SetSpinner(false, "Hide Spinner");

    protected override void OnFirstFrame()
    {
        _FirstLaunch = GameSaveManager.Instance.IsFirstSession || !KBLYStickerMethods.ManifestCheck();
        if (Game.Current.Host.IsLive) Task.Run(StoreTemplates.Preload);
    }

    private void SetSpinner(bool shown, string logLine)
    {
        Log.Info(logLine);
        // Goes through Overlay, so even hiding the spinner builds the shop if there is none yet.
        var spinner = Overlay.LoaderSpinner;
        (spinner.Alpha, spinner.BlocksPointer, spinner.Interactable) = (shown ? 1 : 0, shown, shown);
    }
}
