namespace Kablooey.Services;

/// <summary>The one way in which screens trade a reward for an advert.</summary>
public static class RewardedAdvert
{
    /// <summary>Starts loading one if none is ready.</summary>
    public static bool IsAvailable => AdManager.Current?.IsAdAvailable(AdType.RewardedVideo, "", true) ?? false;

    /// <summary>An offer turned down holds interstitials back for a while, so that one never follows the refusal.</summary>
    public static void Decline() =>
        AdManager.Current?.SetBufferPeriod(AdType.Interstitial, DataManager.Instance.RemoteVariables.RewardedAdDeclinedInterstitialBuffer, true);

    /// <summary>False when an advert is playing already or none is available. The reward comes only if it is watched to the end.</summary>
    public static bool Show(Action reward, Action? closed = null) => !AdManager.IsAdvertShowing && IsAvailable
        && AdManager.Instance.ShowAd(
            AdType.RewardedVideo, new AdCallbackEvents { onAdReward = (_, _) => reward(), onAdClosed = (_, _) => closed?.Invoke() });
}
