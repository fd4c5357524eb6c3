/*
 * Gives advert services one set of events and the protected methods to raise them, which a derived
 * class needs because C# lets only the declaring class invoke an event. Opening is paired with
 * starting, and closing with ending.
 */
namespace Kablooey.Services;

/// <summary>The events that the game's own advert services share.</summary>
public abstract class AdServiceBase
{
    public event AdEventDel? OnAdError, OnAdOpened, OnAdStarted, OnAdClicked, OnAdClosed, OnAdEnded, OnAdReward;

    public AsyncResult<AdReward> GetAdRewardAsync(AdType adType) =>
        AsyncResult<AdReward>.CreateAlreadyFailed($"{GetType().Name} doesn't support ad reward async");

    protected void RaiseError(AdType adType, string text) => OnAdError?.Invoke(adType, text);

    protected void RaiseClicked(AdType adType, string text) => OnAdClicked?.Invoke(adType, text);

    protected void RaiseReward(AdType adType, string text) => OnAdReward?.Invoke(adType, text);

    protected void RaiseOpenedAndStarted(AdType adType, string text)
    {
        OnAdOpened?.Invoke(adType, text);
        OnAdStarted?.Invoke(adType, text);
    }

    /// <summary>
    /// AdManager clears its playing mask on the first and starts the buffer period on the second,
    /// so both must be raised.
    /// </summary>
    protected void RaiseClosedAndEnded(AdType adType, string text)
    {
        OnAdClosed?.Invoke(adType, text);
        OnAdEnded?.Invoke(adType, text);
    }
}
