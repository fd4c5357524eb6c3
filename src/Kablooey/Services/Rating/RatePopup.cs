namespace Kablooey.Services;

/// <summary>Asks a player who keeps coming back to rate the game, and asks again for each new version.</summary>
public sealed class RatePopup : Common.Singleton<RatePopup>
{
    public const string LaunchCountKey = "PlayerLaunchCount", HasRatedKey = "HasRated", RatedVersionKey = "RatedVersion";

    private const int ReplaysBeforeAsking = 9;
    private const int NeverRated = -1;

    public enum RateValue { AskLater, RateNow, NoThanks }

    public required Popup Popup { get; init; }

    /// <summary>Set when the prompt opens, so that an advert does not follow straight after it.</summary>
    public bool SuppressAd { get; set; }

    private static int Version => CommonSettings.Load().ToDecimal();

    /// <summary>Counts a replay, and says whether it is time to ask.</summary>
    public bool ShouldShowPopup()
    {
        var isFirst = !Preferences.Has(LaunchCountKey);
        var count = Preferences.GetInt(LaunchCountKey) + 1;
        Preferences.SetInt(LaunchCountKey, count);
        if (isFirst) return false;

        if (Preferences.GetInt(RatedVersionKey, NeverRated) < Version) Preferences.Remove(HasRatedKey);
        return count > ReplaysBeforeAsking && Preferences.GetInt(HasRatedKey) == (int)RateValue.AskLater;
    }

    public void OpenPopup()
    {
        SuppressAd = true;
        if (!Popup.IsOpen) Popup.OnPopupWillClose += HandlePopupWillClose;
        Popup.OpenPopup();
    }

    public void HandleRateClick()
    {
        Preferences.SetInt(RatedVersionKey, Version);
        GameSettings.OpenLink(GameSettings.Current.StoreLink);
        Answer(RateValue.RateNow);
    }

    public void HandleNeverClick() => Answer(RateValue.NoThanks);

    public void HandleAskLaterClick() => Answer(RateValue.AskLater);

    private void Answer(RateValue answer)
    {
        Preferences.SetInt(HasRatedKey, (int)answer);
        Popup.ClosePopup();
    }

    private void HandlePopupWillClose(Popup popup)
    {
        popup.OnPopupWillClose -= HandlePopupWillClose;
        Preferences.SetInt(LaunchCountKey, 0);
    }
}
