namespace Kablooey.Services;

/// <summary>One advert, as a mediator reports it.</summary>
public readonly record struct MediatedAd(AdType Type, string Unit, string Description = "");

/// <summary>What an <see cref="IAdMediator"/> is started with.</summary>
public sealed record MediatorOptions(MaxSDKSettings Settings, bool HasUserConsent, string? UserId);

/// <summary>Finds and plays adverts by their unit ids, on behalf of <see cref="MaxAdsService"/>.</summary>
public interface IAdMediator
{
    event Action<MediatedAd>? Displayed, Clicked, Hidden;

    /// <summary>With a description of the error, or of the reward.</summary>
    event Action<MediatedAd, string>? LoadFailed, DisplayFailed, Rewarded;

    void Initialise(MediatorOptions options);

    bool IsReady(AdType type, string unit);

    void Load(AdType type, string unit);

    void Show(AdType type, string unit);

    /// <summary>Makes a hidden banner at the bottom centre of the screen.</summary>
    void CreateBanner(string unit, Color background);

    void SetBannerVisible(string unit, bool visible);

    void DestroyBanner(string unit);
}
