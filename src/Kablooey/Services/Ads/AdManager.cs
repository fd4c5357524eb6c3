namespace Kablooey.Services;

/// <summary>
/// The one way to ask for an advert. It decides whether one may play and passes the request to the first service that has the type.
/// </summary>
public sealed partial class AdManager : ComponentSingleton<AdManager>
{
    private const string Name = nameof(AdManager);

    private static readonly AdType[] AD_VALUES = Enum.GetValues<AdType>();

    private readonly Dictionary<AdType, AdCallbackEvents> temporaryCallbacks = [];

    // For each type, the moment from which its buffer period counts.
    private readonly Dictionary<AdType, DateTime> previousAdTimestamp = [];
    private AdType activeAdsMask;

    /// <summary>False keeps the advert from playing.</summary>
    public delegate bool TestAdUsabilityFunc(AdType adType, string placement);

    public event TestAdUsabilityFunc? OnExternalTestAdUsability;

    /// <summary>Whether there is an advert manager and it is showing something.</summary>
    public static bool IsAdvertShowing => Current is { AreAdsPlaying: true };

    public bool AreAdsPlaying => activeAdsMask != 0;

    private static AdsOverrides Policy => AdsOverrides.Instance;

    public bool IsAdPlaying(AdType adType) => (activeAdsMask & adType) != 0;

    /// <summary>With <paramref name="loadAd"/>, an advert that is not ready is loaded for the next time of asking.</summary>
    public bool IsAdAvailable(AdType adType, string placement = "", bool loadAd = true)
    {
        if (UsableService(adType) is not { } service) return false;
        if (service.IsAdAvailable(adType, placement)) return true;

        if (loadAd && !service.LoadAd(adType, placement)) Log.Error($"{Name} via the service [{service}] was unable to load a [{adType}]");
        return false;
    }

    public bool LoadAd(AdType adType, string placement = "") =>
        UsableService(adType) is { } service && !service.IsAdAvailable(adType, placement) && service.LoadAd(adType, placement);

    public bool CanPlayAd(AdType adType, string placement = "", bool loadAd = true) =>
        IsAdAvailable(adType, placement, loadAd) && ShouldPlayAd(adType, placement);

    /// <summary>False when the advert is refused, in which case none of the callbacks is ever called.</summary>
    public bool ShowAd(AdType adType, AdCallbackEvents? callbacks = null, string placement = "") =>
        adType == AdType.Banner ? SetBannerState(true, callbacks, placement) : Show(adType, callbacks, placement);

    public void SetBannerStateUI(bool state) => SetBannerState(state);

    public bool SetBannerState(bool state, AdCallbackEvents? callbacks = null, string placement = "")
    {
        if (ServiceFor(AdType.Banner) is not { } service)
        {
            Log.Error($"{Name} had no services that support [{AdType.Banner}] ad");
            return false;
        }
        if (IsAdPlaying(AdType.Banner) == state)
        {
            Log.Warning($"{Name} can't set the banner state to {state} as it is already in that state");
            return false;
        }
        if (state) return Show(AdType.Banner, callbacks, placement);

        service.HideBanner();
        temporaryCallbacks.Remove(AdType.Banner);
        activeAdsMask &= ~AdType.Banner;
        return true;
    }

    /// <summary>
    /// Holds the types back for this long from now. With <paramref name="checkLongerBuffer"/> a longer wait stays in force.
    /// </summary>
    public void SetBufferPeriod(AdType mask, float seconds, bool checkLongerBuffer)
    {
        foreach (var adType in ForAdsInMask(mask))
        {
            var start = Common.Utils.AddWithinCalendar(TimeUtils.Now, TimeSpan.FromSeconds(seconds - Policy.GetAdTypeBufferPeriod(adType)));
            if (!checkLongerBuffer || start > previousAdTimestamp.GetValueOrDefault(adType)) previousAdTimestamp[adType] = start;
        }
    }

    public AsyncResult<AdReward>? GetAdRewardAsync(AdType adType) => ServiceFor(adType)?.GetAdRewardAsync(adType);

    private static IEnumerable<AdType> ForAdsInMask(AdType mask) => AD_VALUES.Where(adType => mask.HasFlag(adType));

    private IAdService? UsableService(AdType adType)
    {
        if (!AreAdsReady) HandleError(adType, "Ad Service hasn't been setup");
        else if (!Enum.IsDefined(adType)) HandleError(adType, "Can't test this functionality with a mask of Ad Type values");
        else if (Policy.IsAdTypeEnabled(adType)) return ServiceFor(adType);
        return null;
    }

    private bool ShouldPlayAd(AdType adType, string placement)
    {
        foreach (var test in Delegate.EnumerateInvocationList(OnExternalTestAdUsability))
        {
            if (!test(adType, placement)) return Refuse("the external usability test");
        }
        var isTooSoon =
            previousAdTimestamp.TryGetValue(adType, out var last)
            && Common.Utils.AddWithinCalendar(last, TimeSpan.FromSeconds(Policy.GetAdTypeBufferPeriod(adType))) > TimeUtils.Now;
        return !isTooSoon || Refuse("being in the buffer period");

        bool Refuse(string reason)
        {
            Log.Info($"{Name} is not playing a [{adType}] ad due to {reason}");
            return false;
        }
    }

    private bool Show(AdType adType, AdCallbackEvents? callbacks, string placement)
    {
        if (!CanPlayAd(adType, placement))
        {
            temporaryCallbacks.Remove(adType);
            return false;
        }

        temporaryCallbacks[adType] = callbacks ?? AdCallbackEvents.Empty;
        activeAdsMask |= adType;
        var service = ServiceFor(adType);
        if (service?.ShowAd(adType, placement) == true) return true;

        activeAdsMask &= ~adType;
        Log.Error($"{Name} was unable to show a [{adType}] ad" + (service is null ? ", unable to find a service that supports it" : ""));
        return false;
    }
}
