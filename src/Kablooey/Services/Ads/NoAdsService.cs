namespace Kablooey.Services;

/// <summary>A service that shows nothing: every advert has played to its end by the time it has been asked for.</summary>
public sealed class NoAdsService : AdServiceBase, IAdService
{
    public bool Initialise(AdServiceSettings settings) => true;

    public void Shutdown() { }

    public bool IsAdSupported(AdType adType) => true;

    public bool IsAdAvailable(AdType adType, string placement) => true;

    public bool LoadAd(AdType adType, string placement) => true;

    public bool ShowAd(AdType adType, string placement)
    {
        Log.Info($"{nameof(NoAdsService)} is showing a {adType} ad, with placement '{placement}'...");
        RaiseOpenedAndStarted(adType, placement);
        if (adType != AdType.Banner) RaiseClosedAndEnded(adType, placement);
        if (adType is AdType.RewardedVideo or AdType.Offerwall) RaiseReward(adType, placement);
        return true;
    }

    public void HideBanner()
    {
        Log.Info($"{nameof(NoAdsService)} is hiding the banner ad...");
        RaiseClosedAndEnded(AdType.Banner, "");
    }
}
