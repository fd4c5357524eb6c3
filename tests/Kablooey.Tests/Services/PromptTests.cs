/*
 * Covers what can send the player out to a web page: the rating prompt, the cross promotions and
 * OpenLink itself. The tests press the real buttons and then read Play.OpenedAddresses to see
 * which pages were asked for.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class PromptTests : ServicePlay
{
    private const string Store = "https://example.org/kablooey";

    [Theory]
    [InlineData("Later", 10)]
    [InlineData("Rate it!", 0)]
    public void TheRatePromptComesAtTheTenthReplayAndAgainWithANewVersion(string button, int replaysUntilAgain)
    {
        GameSettings.Current = GameSettings.Current with { StoreLink = Store };
        // Counting uses up the replays, so each later call carries on from where this one stopped.
        Assert.Equal(10, ReplaysUntilAsked());
        RatePopup.Instance.OpenPopup();
        Play.Click(button);

        Assert.Equal((false, true), (RatePopup.Instance.Popup.IsOpen, RatePopup.Instance.SuppressAd));
        Assert.Equal(button == "Rate it!" ? [Store] : [], Play.OpenedAddresses);
        // After "Later" the prompt returns ten replays on; after "Rate it!" thirty more don't
        // bring it back, hence 0.
        Assert.Equal(replaysUntilAgain, ReplaysUntilAsked());

        // Puts a higher version in place of the current settings, which brings the prompt back at
        // the very next replay, even for a player who has rated.
        Resources.Add(CommonSettings.ResourcePath, () => new CommonSettings(99, 0, 0));
        Assert.Equal(1, ReplaysUntilAsked());
    }

    [Fact]
    public void APromotionOpensItsStorePageAndIsCounted()
    {
        // With no promotion to show, nothing is placed and the result is null.
        Assert.Null(CrossPromoTemplate.Place(Play.Stage.Canvas(), default));
        var promo = ServicesGallery.Promote(Play);
        Play.Click("Promotion");
        promo.ShowPanel();
        Play.Click("Take a look");

        Assert.False(promo.PanelContainer.Active);
        Assert.Equal(["https://example.org/two", "https://example.org/two"], Play.OpenedAddresses);
        Assert.Collection(File.ReadLines(FileAt(LocalStandardEventRecorder.FileName)),
            line => Assert.EndsWith("""CrossPromo:IconClicked","data":{"BundleID":"sheep"}}""", line),
            line => Assert.Contains("CrossPromo:PanelClicked", line));
    }

    [Fact]
    public void TitlesThatAreUnfitOrAreThisGameAreNotPromoted()
    {
        // Each title fails for a different reason: not marked for Android, no gameUrl, disabled,
        // or carrying this game's own id. With none left, Data is null and the error is logged.
        var titles = new CrossPromoDataCollection(
            new() { gameUrl = Store },
            new() { isAndroid = true, gameUrlAndroid = Store },
            new() { isAndroid = true, gameUrl = Store, disabled = true },
            new() { isAndroid = true, gameUrl = Store, bundleIDAndroid = GameSettings.Current.ApplicationId });

        Assert.Null(titles.Data);
        Assert.Equal(["No Games Available for cross promo"], Play.Errors);
    }

    [Theory, InlineData(""), InlineData("/bin/sh"), InlineData("file:///etc/hosts")]
    public void OnlyAWebPageIsEverOpened(string link) => Assert.Equal((false, 0), (GameSettings.OpenLink(link), Play.OpenedAddresses.Count));

    /// <summary>0 when thirty replays are not enough.</summary>
    private static int ReplaysUntilAsked() => Enumerable.Range(1, 30).FirstOrDefault(_ => RatePopup.Instance.ShouldShowPopup());
}
