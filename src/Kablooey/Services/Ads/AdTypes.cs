namespace Kablooey.Services;

/// <summary>A kind of advert, or a mask of several.</summary>
[Flags]
public enum AdType { RewardedVideo = 1, Interstitial = 2, Banner = 4, Offerwall = 8 }

/// <summary>What can happen to an advert.</summary>
public enum AdEventType { AdError, AdOpened, AdStarted, AdClicked, AdClosed, AdEnded, AdReward }

/// <summary>Hears of an advert. The text is the reward's or the error's where there is one, otherwise the advert's unit.</summary>
public delegate void AdEventDel(AdType adType, string additional);

/// <summary>What the advert manager is set up with.</summary>
public readonly record struct AdManagerSettings(string? UserId);

/// <summary>What each advert service is initialised with.</summary>
public readonly record struct AdServiceSettings(AdManagerSettings ManagerSettings, bool HasTrackingConsent);

/// <summary>What a service owes the player.</summary>
public readonly record struct AdReward(string Id, double CurrencyAmount, string CurrencyName);

/// <summary>One optional callback for each <see cref="AdEventType"/>.</summary>
public struct AdCallbackEvents
{
    public AdEventDel? onAdError;
    public AdEventDel? onAdOpened;
    public AdEventDel? onAdStarted;
    public AdEventDel? onAdClicked;
    public AdEventDel? onAdClosed;
    public AdEventDel? onAdEnded;
    public AdEventDel? onAdReward;

    public static AdCallbackEvents Empty => default;

    public readonly AdEventDel? For(AdEventType eventType) => eventType switch
    {
        AdEventType.AdError => onAdError,
        AdEventType.AdOpened => onAdOpened,
        AdEventType.AdStarted => onAdStarted,
        AdEventType.AdClicked => onAdClicked,
        AdEventType.AdClosed => onAdClosed,
        AdEventType.AdEnded => onAdEnded,
        _ => onAdReward,
    };
}
