namespace Kablooey.Services;

/// <summary>A source of adverts. It raises its events on the game thread.</summary>
public interface IAdService
{
    event AdEventDel? OnAdError, OnAdOpened, OnAdStarted, OnAdClicked, OnAdClosed, OnAdEnded, OnAdReward;

    bool Initialise(AdServiceSettings settings);

    void Shutdown();

    bool IsAdSupported(AdType adType);

    /// <summary>Loaded and ready to show.</summary>
    bool IsAdAvailable(AdType adType, string placement);

    /// <summary>True when the request is accepted, however it later turns out; so too for <see cref="ShowAd"/>.</summary>
    bool LoadAd(AdType adType, string placement);

    bool ShowAd(AdType adType, string placement);

    void HideBanner();

    AsyncResult<AdReward> GetAdRewardAsync(AdType adType);
}
