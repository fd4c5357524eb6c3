/*
 * Runs AdManager against the house adverts and checks what shows on screen, what the calls return
 * and the order of the callbacks. Show asks for an advert with callbacks that append a word or the
 * error text to _heard, which the tests compare with the expected sequence. Waiting on Play runs
 * an advert, while CanPlayInterstitialAfter moves Play.Date to test the periods in which adverts
 * are held back.
 */
namespace Kablooey.Tests;

public sealed class AdvertTests : ServicePlay
{
    private readonly List<string> _heard = [];

    private static AdManager Ads => AdManager.Instance;
    private static HouseAdMediator House => Scenes.Find<HouseAdMediator>()!;

    [Fact]
    public void EachAdvertPlaysWithSoundThroughAPauseAndRewardsAtItsEnd()
    {
        var sounds = new List<SoundSource>();
        // Listening starts before the first advert so that its sounds are collected too. The zero
        // clock scale and paused speakers stand for a paused game, which must neither stop the
        // advert's countdown nor silence it.
        Speakers.Started += (_, source) => sounds.Add(source);
        (Clock.Scale, Speakers.Paused) = (0, true);
        foreach (var product in new[] { "TOAST-A-PULT", "BAA-BAA BONK", "SPROUT-O" })
        {
            _heard.Clear();
            Assert.True(Show(AdType.RewardedVideo));
            // The two waits bracket the end at five seconds: at 4.9 the countdown still shows 1
            // and no reward has come, and 0.1 later the reward arrives ahead of the closing
            // callbacks.
            Play.Wait(4.9);
            Assert.True(Ads.AreAdsPlaying && Play.Shows(product) && Play.Shows("1"));
            Assert.Equal(["opened", "started"], _heard);

            Play.Wait(0.1);
            Assert.Equal(["opened", "started", "reward", "closed", "ended"], _heard);
        }

        Assert.True(sounds.Count > 20 && sounds.TrueForAll(source => source.IgnoresGlobalPause));
        Assert.False(Ads.AreAdsPlaying);
        Assert.Empty(Play.Errors);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void AnAdvertCoversTheGameAndClosingItEarlyEarnsNothing(bool byKey)
    {
        // This button sits one layer under the adverts. The click at the centre of the screen must
        // be heard as "clicked" by the advert and never as "beneath".
        Play.Stage.Canvas(Layers.Adverts - 1).Button("Beneath", onClick: () => _heard.Add("beneath"));
        Show(AdType.RewardedVideo);
        Play.Wait(1);
        Play.Click(Screen.Centre);
        Assert.False(Ads.IsAdAvailable(AdType.RewardedVideo));
        if (byKey) Play.Tap(Key.Escape);
        else Play.Click("Close advert");
        // Waits beyond the advert's five seconds, so a reward still pending after the early close
        // would turn up in _heard.
        Play.Wait(6);

        Assert.Equal(["opened", "started", "clicked", "closed", "ended"], _heard);
        Assert.True(Ads.IsAdAvailable(AdType.RewardedVideo, loadAd: false));
    }

    [Fact]
    public void FailuresReachTheCallerAndLeaveNothingPlaying()
    {
        // An advert is already loaded here, so this fault strikes on display and its message names
        // the advert. The load fault set next strikes before there is an advert, so that message
        // has no third line.
        House.DisplayFault = "no screen";
        Show(AdType.RewardedVideo);
        (House.DisplayFault, House.LoadFault) = (null, "no fill");
        Assert.False(Ads.IsAdAvailable(AdType.RewardedVideo));
        Assert.Equal(["Error with [rewardedAd]\nno screen\nHouse advert 1", "Error with [rewardedAd]\nno fill"], _heard);
        Assert.False(Ads.AreAdsPlaying);

        House.LoadFault = null;
        // The tuple is evaluated left to right: the first Show finds nothing loaded and returns
        // false, and by the second an advert is ready.
        Assert.Equal((false, true), (Show(AdType.RewardedVideo), Show(AdType.RewardedVideo)));
    }

    [Fact]
    public void ThePolicyAndTheUsabilityTestsHoldAdvertsBack()
    {
        Assert.False(Show(AdType.Offerwall));
        Show(AdType.Interstitial);
        Play.Wait(5);
        Assert.DoesNotContain("reward", _heard);

        Assert.False(CanPlayInterstitialAfter(30));
        // Waits add up, so the next line asks at 59 and then 61 seconds from here. A refusal at 59
        // shows that with checkLongerBuffer true the 30-second period doesn't cut short a longer
        // wait.
        Ads.SetBufferPeriod(AdType.Interstitial, 30, checkLongerBuffer: true);
        Assert.Equal((false, true), (CanPlayInterstitialAfter(59), CanPlayInterstitialAfter(2)));
        Ads.SetBufferPeriod(AdType.Interstitial, 500, checkLongerBuffer: true);
        // With checkLongerBuffer false the shorter period replaces the 500 seconds just set:
        // refused at 29, allowed at 31.
        Ads.SetBufferPeriod(AdType.Interstitial, 30, checkLongerBuffer: false);
        Assert.Equal((false, true), (CanPlayInterstitialAfter(29), CanPlayInterstitialAfter(2)));

        // Turning down an extra life or extra points holds them back as long as the remote setting says.
        RewardedAdvert.Decline();
        Assert.Equal((false, true), (CanPlayInterstitialAfter(29), CanPlayInterstitialAfter(2)));

        // The handler now decides what may play, one type at a time, which is why the combined
        // mask below is refused with an error.
        Ads.OnExternalTestAdUsability += (type, _) => type == AdType.RewardedVideo;
        Assert.Equal((false, true), (Ads.CanPlayAd(AdType.Interstitial), Ads.CanPlayAd(AdType.RewardedVideo)));
        Assert.False(Ads.IsAdAvailable(AdType.RewardedVideo | AdType.Interstitial));
        Assert.EndsWith("Can't test this functionality with a mask of Ad Type values", Assert.Single(Play.Errors));
    }

    [Fact]
    public void AGivenServiceComesFirstAndOneKindOfAdvertCanDelayAnother()
    {
        // Setting up a second time without closing first ends in an error, so the services are
        // closed before another set is given.
        Assert.True(Ads.SetupAdServicesAsync().HadError);
        Ads.CloseAdServices();
        Assert.True(Ads.SetupAdServicesAsync(null, new NoAdsService()).Result);
        AdsOverrides.Instance.SetSympatheticBufferPeriods(AdType.RewardedVideo, [new(AdType.Interstitial, 10)]);

        Show(AdType.RewardedVideo);
        // The reward comes after "ended" here, whereas a house advert gives it before "closed";
        // the order shows that the given service played. The interstitial is then held back for
        // the ten seconds set above: refused at 9, allowed at 11.
        Assert.Equal(["opened", "started", "closed", "ended", "reward"], _heard);
        Assert.Equal((false, true), (CanPlayInterstitialAfter(9), CanPlayInterstitialAfter(2)));
    }

    [Fact]
    public void TheBannerIsSwitchedOnAndOffOnceEachAndAFailedOneStaysOff()
    {
        // SetBannerState returns whether the call changed anything, so switching on twice gives
        // true and then false. The order within the tuple matters, as each element acts on the
        // state left by the one before.
        Assert.Equal((true, false, true), (Ads.SetBannerState(true), Ads.SetBannerState(true), Play.Shows("TOAST-A-PULT")));
        Assert.Equal((true, false, false), (Ads.SetBannerState(false), Ads.AreAdsPlaying, Play.Shows("TOAST-A-PULT")));

        House.LoadFault = "no fill";
        // True here means the request was taken up, not that a banner appeared. The failed banner
        // counts as off, which is why the last call in this test can switch it on and return true
        // again.
        Assert.Equal((true, false, false), (Ads.SetBannerState(true, new AdCallbackEvents { onAdError = (_, error) => _heard.Add(error) }),
            Ads.AreAdsPlaying, Play.Shows("TOAST-A-PULT")));
        Assert.Equal(["Error with [bannerAd]\nno fill"], _heard);
        Assert.EndsWith("no fill", Assert.Single(Play.Errors));
        House.LoadFault = null;
        Assert.Equal((true, true), (Ads.SetBannerState(true), Play.Shows("TOAST-A-PULT")));
    }

    [Fact]
    public void AdvertsWaitForTheAnswerOnTrackingWhichIsAskedForOnceAndKept()
    {
        var (consent, dialog) = (TrackingConsent.Instance, new Dialog());
        Assert.Equal((int)ConsentState.Denied, Preferences.GetInt(TrackingConsent.RESULT_PREF_KEY));
        // The services start with a stored answer of Denied. It has to be removed, and the
        // services closed, before the question can come up again.
        Preferences.Remove(TrackingConsent.RESULT_PREF_KEY);
        consent.InGamePrompt.SetReference(dialog);
        Ads.CloseAdServices();

        var setup = Ads.SetupAdServicesAsync();
        consent.PollTrackingConsent(answer => _heard.Add($"{answer}"));
        Play.Step(5);
        // Show runs only because setup is incomplete, and its refusal logs the error that the next
        // line reads.
        Assert.False(setup.Completed || Show(AdType.RewardedVideo));
        Assert.EndsWith("Ad Service hasn't been setup", Assert.Single(Play.Errors));

        // Setup and the poll both wait for an answer yet share one dialog; Single fails if a
        // second was opened. Invoking the stored action is the player's consent.
        Assert.Single(dialog.Confirmations)();
        Play.Step(2);
        Assert.True(setup.Result);

        Play.Restart();
        Scenes.Open("Services", ServicesTemplate.Build);
        // No dialog is supplied after the restart, so the second "Authorized" has to come from the
        // stored answer.
        TrackingConsent.Instance.PollTrackingConsent(answer => _heard.Add($"{answer}"));
        Assert.Equal(["Authorized", "Authorized"], _heard);
    }

    /// <summary>
    /// Moves the date on for good, so successive calls add up: 59 and then 2 asks at 61 seconds.
    /// </summary>
    private bool CanPlayInterstitialAfter(int seconds)
    {
        Play.Date += TimeSpan.FromSeconds(seconds);
        return Ads.CanPlayAd(AdType.Interstitial);
    }

    private bool Show(AdType type)
    {
        AdEventDel Note(string what) => (_, _) => _heard.Add(what);
        return Ads.ShowAd(type, new AdCallbackEvents
        {
            onAdError = (_, error) => _heard.Add(error), onAdOpened = Note("opened"), onAdStarted = Note("started"),
            onAdClicked = Note("clicked"), onAdClosed = Note("closed"), onAdEnded = Note("ended"), onAdReward = Note("reward"),
        });
    }

    /// <summary>
    /// Holds each confirm action instead of answering, so a test decides when consent is given and
    /// can count how often it was asked for.
    /// </summary>
    private sealed class Dialog : IConfirmationDialog
    {
        public List<Action> Confirmations { get; } = [];

        public bool ShowDialog(Action onConfirm, Action onDecline)
        {
            Confirmations.Add(onConfirm);
            return true;
        }
    }
}
