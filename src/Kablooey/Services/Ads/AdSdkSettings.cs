namespace Kablooey.Services;

/// <summary>The mediator's settings, as a pair of sets for the two phone stores. The game reads the second of each pair.</summary>
public sealed class MaxSDKSettings
{
    public bool useVerboseLogging = true;
    public string iosSdkKey = "", androidSdkKey = "";
    public string iosRewardedAdUnitID = "rewardedAd", androidRewardedAdUnitID = "rewardedAd";
    public string iosInterstitialAdUnitID = "interstitialAd", androidInterstitialAdUnitID = "interstitialAd";
    public string iosBannerAdUnitID = "bannerAd", androidBannerAdUnitID = "bannerAd";
    public string[] iosTestDeviceAdvertisingIdentifiers = [], androidTestDeviceAdvertisingIdentifiers = [];

    public string SdkKey => androidSdkKey;
    public string RewardedAdUnitID => androidRewardedAdUnitID;
    public string InterstitialAdUnitID => androidInterstitialAdUnitID;
    public string BannerAdUnitID => androidBannerAdUnitID;
    public string[] TestDeviceAdvertisingIdentifiers => androidTestDeviceAdvertisingIdentifiers;
}

/// <summary>Settings for a second advert source, which no service reads.</summary>
public sealed class IronSourceSDKSettings
{
    public bool useClientSideCallbacks = true;
    public string iosSdkKey = "", androidSdkKey = "";

    public string SdkKey => androidSdkKey;
}

/// <summary>Settings for a third advert source, which no service reads.</summary>
public sealed class FyberSDKSettings
{
    public string iosAppId = "", androidAppId = "";
    public string iosSecurityToken = "", androidSecurityToken = "";

    public string AppId => androidAppId;
    public string SecurityToken => androidSecurityToken;
}
