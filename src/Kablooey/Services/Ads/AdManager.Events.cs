/*
 * Carries the events of the advert services to the rest of the game. Listen ties a service to the
 * handlers below, which first update the state shared with the rest of the manager (activeAdsMask
 * and previousAdTimestamp) and then call RaiseEvent, so a listener already sees the new state.
 * RaiseEvent runs the request's own callback and then the public event. Reloading and holding back
 * related types come last, once the listeners to a closing have run.
 */
namespace Kablooey.Services;

public sealed partial class AdManager
{
    /// <summary>Raised for every advert, after the callback that came with its request.</summary>
    public event AdEventDel? OnAdError, OnAdOpened, OnAdStarted, OnAdClicked, OnAdClosed, OnAdEnded, OnAdReward;

    private void Listen(IAdService service)
    {
        service.OnAdError += HandleError;
        service.OnAdOpened += HandleOpened;
        service.OnAdStarted += HandleStarted;
        service.OnAdClicked += HandleClicked;
        service.OnAdClosed += HandleClosed;
        service.OnAdEnded += HandleEnded;
        service.OnAdReward += HandleReward;
    }

    private void StopListening(IAdService service)
    {
        service.OnAdError -= HandleError;
        service.OnAdOpened -= HandleOpened;
        service.OnAdStarted -= HandleStarted;
        service.OnAdClicked -= HandleClicked;
        service.OnAdClosed -= HandleClosed;
        service.OnAdEnded -= HandleEnded;
        service.OnAdReward -= HandleReward;
    }

    /// <summary>
    /// UsableService also calls this when it refuses a request, so an error here need not mean that
    /// an advert was on screen.
    /// </summary>
    private void HandleError(AdType adType, string error)
    {
        Log.Error($"Ad service [{ServiceFor(adType)}] encountered an error while playing a {adType} ad. ERROR: {error}");
        activeAdsMask &= ~adType;
        RaiseEvent(AdEventType.AdError, OnAdError, adType, error);
    }

    private void HandleOpened(AdType adType, string additional)
    {
        activeAdsMask |= adType;
        RaiseEvent(AdEventType.AdOpened, OnAdOpened, adType, additional);
    }

    private void HandleStarted(AdType adType, string additional) => RaiseEvent(AdEventType.AdStarted, OnAdStarted, adType, additional);

    private void HandleClicked(AdType adType, string additional) => RaiseEvent(AdEventType.AdClicked, OnAdClicked, adType, additional);

    private void HandleReward(AdType adType, string additional) => RaiseEvent(AdEventType.AdReward, OnAdReward, adType, additional);

    private void HandleClosed(AdType adType, string unit)
    {
        activeAdsMask &= ~adType;
        RaiseEvent(AdEventType.AdClosed, OnAdClosed, adType, unit);

        if ((Policy.ReloadOnCloseAds & adType) != 0) Reload(adType, unit);
        // Asking to keep the longer wait means that a short sympathetic period can't cut short one
        // already running.
        foreach (var row in Policy.GetSympatheticBufferPeriods(adType) ?? []) SetBufferPeriod(row.key, row.value, checkLongerBuffer: true);
    }

    private void HandleEnded(AdType adType, string additional)
    {
        // The buffer period counts from the end of an advert, not its opening: with a period of 90
        // seconds, one that ends at 12:00:00 blocks its type until 12:01:30.
        previousAdTimestamp[adType] = TimeUtils.Now;
        RaiseEvent(AdEventType.AdEnded, OnAdEnded, adType, additional);
    }

    private void Reload(AdType adType, string unit)
    {
        // The tests run in order, so a load is requested only when a service has the type and
        // nothing is ready; only a refused load reaches the log.
        if (ServiceFor(adType) is not { } service || service.IsAdAvailable(adType, unit) || service.LoadAd(adType, unit)) return;
        Log.Error($"{Name} via the service [{service}] was unable to reload a [{adType}] after the previous finished");
    }

    // A listener that throws must not keep the advert from closing, or the sound from coming back.
    private void RaiseEvent(AdEventType eventType, AdEventDel? listeners, AdType adType, string additional)
    {
        var everyone = temporaryCallbacks.GetValueOrDefault(adType).For(eventType) + listeners;
        foreach (var listener in Delegate.EnumerateInvocationList(everyone)) Log.Guard(() => listener(adType, additional));
    }
}
