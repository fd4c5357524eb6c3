/*
 * Checks the event stations at the menu: which one is shown, how the arrows slide between them,
 * and how won decorations appear, light up and are claimed. The constructor opens the menu and
 * closes its panel before each test, so a test begins with a free view of the plain station. Shown
 * insists on exactly one station in the scene, so each use of it, also through AssertAt, fails if
 * a slide left another behind. Win, Slide and VisitMenu carry out the steps the tests share.
 */
using Kablooey.Workbench;
using static Kablooey.Events.ThemedEventTypes;

namespace Kablooey.Tests;

public sealed class StationTests : IDisposable
{
    private const string Next = "Next Station", Previous = "Previous Station";
    /// <summary>
    /// Places in the scene, not on screen, so OnScreen has to convert them before a click.
    /// </summary>
    private static readonly Vec2 LeftDecoration = (-5.4, -1.3), RightDecoration = (5.4, -1.3);

    private readonly Playtest _play = Playtest.Start();

    /// <summary>
    /// Runs after _play is created, because field initialisers come before the constructor's body.
    /// </summary>
    public StationTests() => VisitMenu();

    private static ThemedPlatformHandler Shown => Assert.Single(Scenes.FindAll<ThemedPlatformHandler>());

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ANewPlayerStartsAtThePlainStationAndKeepsTheOneTheyChoose()
    {
        AssertAt(DefaultPlatform);
        Slide(Previous);
        AssertAt(Christmas2020);

        _play.GoTo(SceneNames.Title);
        VisitMenu();
        AssertAt(Christmas2020);

        _play.Restart();
        VisitMenu();
        AssertAt(Christmas2020);
    }

    [Fact]
    public void TheArrowsGoRoundEveryEventsStationAndLeaveNoSceneryBehind()
    {
        Assert.Equal(EventThemes.All.Select(theme => theme.Type).Order(), StationDesigns.All.Select(design => design.Event).Order());
        // The menu opens at the first design, so the round starts with the second and closes with
        // the first.
        foreach (var design in StationDesigns.All.Skip(1).Append(StationDesigns.All[0]))
        {
            Slide(Next);
            AssertAt(design.Event);
            var sprites = ThemedPlatformManager.Instance.Object.FindAllBelow<SpriteView>(includeInactive: true);
            // Inactive sprites are searched too, so scenery that was merely hidden and not removed
            // is also found.
            Assert.All(sprites, view => Assert.True(view.Object.IsUnder(Shown.Object) && view.Sprite!.Size.X > 0));
        }
        Assert.All(Decorations.All, decoration => Assert.Contains(decoration.Id, Decorations.Art.Ids));
    }

    [Theory]
    [InlineData(Next, AroundTheWorld)]
    [InlineData(Previous, DefaultPlatform)]
    public void AClickDuringASlideStrandsNoStation(string secondArrow, ThemedEventTypes arrivesAt)
    {
        // Looked up before the slide begins, so the second click lands on the arrow's place
        // whatever the slide does to the button.
        var second = Playtest.PointOn(_play.Button(secondArrow)!)!.Value;
        _play.Click(Next);
        _play.Step(5);
        var places = Scenes.FindAll<ThemedPlatformHandler>().ConvertAll(station => station.Object.X);
        // In mid-slide one station is left of the centre and one right of it, and less than 12.8
        // apart, or a gap would show.
        Assert.True(places is [< 0 and var left, > 0 and var right] && right - left < 12.8f, "The two stations must cover the screen.");

        _play.Click(second);
        _play.Wait(0.5);
        AssertAt(arrivesAt);
    }

    [Fact]
    public void AnEventThatStartsLaterTakesThePlayerThereOnceAndUnseenOnesAreSkipped()
    {
        _play.Restart();
        _play.WaitForLoader();
        ThemedEventSystem.ResetAllCachedData();
        // With the marks gone, only events started from here on count as seen, which leaves a
        // single station and no arrow to go on.
        foreach (var theme in EventThemes.All) Preferences.Remove($"{theme.Type}Event_Seen");
        ThemedEventSystem.StartNewEvent(Easter2021);
        VisitMenu();
        AssertAt(Easter2021);
        Assert.False(ThemedPlatformManager.Instance.goToNextStationBtn!.Active);

        ThemedEventSystem.StartNewEvent(Halloween2021);
        // The menu is already open, so the new event must take the player along without a reload.
        VisitMenu(load: false);
        AssertAt(Halloween2021);
        Slide(Next);
        AssertAt(Easter2021);

        _play.GoTo(SceneNames.Title);
        ThemedEventSystem.StartNewEvent(Winter2020);
        // An event that starts away from the menu does not change the chosen station by itself.
        Assert.Equal(Easter2021, ThemedPlatformManager.PreferredPlatform);
    }

    [Fact]
    public void OnlyAWonDecorationStandsThereAndItSwellsAndSettlesWhenTouched()
    {
        Assert.Empty(Scenes.FindAll<DecorationSparkleEffect>());
        Win("FlowerTub");
        // Going away and back builds the station anew, now with the decoration that was won.
        Slide(Next);
        Slide(Previous);
        var tub = Assert.Single(Scenes.FindAll<DecorationSparkleEffect>()).Object;
        _play.Click(Playtest.OnScreen(RightDecoration));
        Assert.Equal(0, Lit(tub));

        for (var touch = 0; touch < 2; touch++)
        {
            _play.Click(Playtest.OnScreen(LeftDecoration));
            _play.Wait(0.6);
            // A second touch while it is still swollen must not enlarge it further or add more
            // lights.
            Assert.Equal((1.15f, 3), (tub.LocalScale.X, Lit(tub)));
        }
        _play.Wait(3);
        Assert.Equal((1, 0), (tub.LocalScale.X, Lit(tub)));

        // A dimmed canvas above the station must catch the click before the decoration does.
        _play.Stage.Canvas(Layers.Settings).Dim();
        _play.Click(Playtest.OnScreen(LeftDecoration));
        Assert.Equal(0, Lit(tub));
    }

    [Fact]
    public void AClaimedDecorationLightsUpInStepsAndThenTheNoticeCloses()
    {
        var claims = 0;
        var notice = StationTemplates.DecorationNotice(_play.Stage.Canvas(Layers.Settings));
        // The notice handles decorations only. It refuses a cosmetic by returning false, so the
        // caller can show that in another way.
        Assert.False(notice.TryShow(DefaultPlatform, new() { unlockType = ThemedEventManager.UnlockType.BeanCosmetic }, null));
        Assert.True(notice.TryShow(DefaultPlatform, Win("FlowerTub"), () => claims++));
        _play.Click("CLAIM");

        var tub = Shown.GetDecorationWithID("FlowerTub")!;
        for (var lit = 1; lit <= 3; lit++)
        {
            Assert.Equal(lit, Lit(tub));
            _play.Wait(0.55);
        }
        // The loop took about 1.65 seconds, so the claim is still open at 3.85 and must be
        // reported by 4.15.
        _play.Wait(2.2);
        Assert.Equal(0, claims);
        _play.Wait(0.3);
        Assert.Equal((1, false), (claims, notice.Object.Active));

        // With no such decoration there is nothing to light up, but the callback must still come,
        // or whatever waits for it would hang.
        notice.Show(DefaultPlatform, new() { itemId = "Nothing" }, () => claims++);
        _play.Click("CLAIM");
        _play.Wait(3.1);
        Assert.Equal(2, claims);
    }

    /// <summary>
    /// Inactive objects are not searched by default, so a light that has turned itself off is no
    /// longer counted.
    /// </summary>
    private static int Lit(SceneObject decoration) => decoration.FindAllBelow<AutoTurnOffObjectAfterDuration>().Count;

    private static void AssertAt(ThemedEventTypes themedEvent)
    {
        Assert.Equal((themedEvent, 0, false), (Shown.EventType, Shown.Object.X, Shown.Object.BranchHidden));
        // An event without a tune of its own is expected to play the common station tune.
        Assert.True(SFXController.Instance.IsPlayingBGM(Tunes.OfEvent(themedEvent.ToString()) ?? Tunes.Station));
    }

    /// <summary>
    /// Wins a decoration by raising the score, counted from the current level. Call it before any
    /// level is gained, or the score goes higher than the reward needs.
    /// </summary>
    private EventUnlockableDetails Win(string id)
    {
        var reward = ThemedEventManager.GetDetailsForEvent(DefaultPlatform)!.eventUnlockables!.Single(reward => reward?.itemId == id)!;
        _play.Score = PlayerData.GetScoreForLevel(ThemedEventManager.CurrentUserLevel + reward.levelsRequiredUntilUnlock);
        return reward;
    }

    /// <summary>
    /// Half a second is enough for the slide to finish, so that one station is left when the test
    /// looks.
    /// </summary>
    private void Slide(string arrow)
    {
        _play.Click(arrow);
        _play.Wait(0.5);
    }

    /// <summary>
    /// With load set to false the menu stays as it is, which shows how it reacts to an event that
    /// starts while it is open.
    /// </summary>
    private void VisitMenu(bool load = true)
    {
        _play.WaitForLoader();
        if (load) _play.OpenMenu();
        _play.Wait(1);
        Scenes.Find<EventPopupManager>()?.ClosePopup();
        _play.Wait(1);
    }
}
