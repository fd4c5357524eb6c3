/*
 * Turns advert requests by type and placement into mediator calls by unit id, and the mediator's
 * reports back into the service's own events. Initialise attaches the handlers and starts the
 * mediator, and Shutdown detaches them. Rewarded videos and interstitials are loaded, checked and
 * shown by unit, while the banner is created when first shown and after that only made visible or
 * hidden.
 */
namespace Kablooey.Services;

/// <summary>The advert service that works through a mediator. A blank placement stands for the type's configured unit.</summary>
public sealed class MaxAdsService(IAdMediator mediator) : AdServiceBase, IAdService
{
    // The unit of the banner, once it has been created.
    private string? bannerPlacement;

    /// <summary>
    /// Looked up on each use, so the unit ids follow the current overrides; without an overrides
    /// instance, default settings are used.
    /// </summary>
    private static MaxSDKSettings SDKSettings => AdsOverrides.Instance?.MaxSdkSettings ?? new();

    public bool Initialise(AdServiceSettings settings)
    {
        // Attached before the mediator starts, so that a report raised during its start is not
        // missed.
        mediator.LoadFailed += OnLoadFailed;
        mediator.DisplayFailed += OnDisplayFailed;
        mediator.Displayed += OnDisplayed;
        mediator.Clicked += OnClicked;
        mediator.Hidden += OnHidden;
        mediator.Rewarded += OnRewarded;

        var userId = settings.ManagerSettings.UserId;
        mediator.Initialise(new(SDKSettings, settings.HasTrackingConsent, string.IsNullOrWhiteSpace(userId) ? null : userId));
        return true;
    }

    public void Shutdown()
    {
        if (bannerPlacement is not null) mediator.DestroyBanner(bannerPlacement);
        mediator.LoadFailed -= OnLoadFailed;
        mediator.DisplayFailed -= OnDisplayFailed;
        mediator.Displayed -= OnDisplayed;
        mediator.Clicked -= OnClicked;
        mediator.Hidden -= OnHidden;
        mediator.Rewarded -= OnRewarded;
    }

    public bool IsAdSupported(AdType adType) => adType == AdType.Banner || FillsScreen(adType);

    /// <summary>
    /// &amp;&amp; binds tighter than ||, so a banner counts as available without asking the
    /// mediator, and an unsupported type gives false.
    /// </summary>
    public bool IsAdAvailable(AdType adType, string placement) =>
        adType == AdType.Banner || FillsScreen(adType) && mediator.IsReady(adType, UnitOf(adType, placement));

    /// <summary>
    /// A banner request does nothing and returns false, since ShowBanner creates the banner when it
    /// is needed.
    /// </summary>
    public bool LoadAd(AdType adType, string placement)
    {
        if (FillsScreen(adType)) mediator.Load(adType, UnitOf(adType, placement));
        return FillsScreen(adType);
    }

    public bool ShowAd(AdType adType, string placement)
    {
        if (adType == AdType.Banner) ShowBanner(UnitOf(adType, placement));
        else if (FillsScreen(adType)) mediator.Show(adType, UnitOf(adType, placement));
        return IsAdSupported(adType);
    }

    public void HideBanner() => mediator.SetBannerVisible(bannerPlacement ?? SDKSettings.BannerAdUnitID, false);

    private static bool FillsScreen(AdType adType) => adType is AdType.RewardedVideo or AdType.Interstitial;

    /// <summary>
    /// The first arm looks only at the placement, so it must stay first for an explicit unit to win
    /// over the configured one.
    /// </summary>
    private static string UnitOf(AdType adType, string placement) => adType switch
    {
        _ when !string.IsNullOrWhiteSpace(placement) => placement,
        AdType.RewardedVideo => SDKSettings.RewardedAdUnitID,
        AdType.Interstitial => SDKSettings.InterstitialAdUnitID,
        _ => SDKSettings.BannerAdUnitID,
    };

    private void ShowBanner(string unit)
    {
        // The first unit shown is the one kept: later calls show that same banner, whatever unit
        // they pass.
        if (bannerPlacement is null) mediator.CreateBanner(bannerPlacement = unit, Color.Black);
        mediator.SetBannerVisible(bannerPlacement, true);
    }

    private void OnLoadFailed(MediatedAd ad, string error) => RaiseError(ad.Type, $"Error with [{ad.Unit}]\n{error}");

    private void OnDisplayFailed(MediatedAd ad, string error) => OnLoadFailed(ad, $"{error}\n{ad.Description}");

    private void OnDisplayed(MediatedAd ad) => RaiseOpenedAndStarted(ad.Type, ad.Unit);

    /// <summary>
    /// A rewarded video reports the mediator's description as its placement, where the other types
    /// report the unit.
    /// </summary>
    private void OnClicked(MediatedAd ad) => RaiseClicked(ad.Type, ad.Type == AdType.RewardedVideo ? ad.Description : ad.Unit);

    private void OnHidden(MediatedAd ad) => RaiseClosedAndEnded(ad.Type, ad.Unit);

    private void OnRewarded(MediatedAd ad, string reward) => RaiseReward(ad.Type, reward);
}
