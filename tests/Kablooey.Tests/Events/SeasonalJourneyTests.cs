/*
 * Plays one long journey as a new player: finds the earliest minigame that a running event offers,
 * earns the points for it in a run, collects it on the road and then meets it in the following
 * run. The steps depend on each other, and errors gathered along the way fail the test at its end.
 */
using Kablooey.Workbench;
using static Kablooey.Events.ThemedEventManager;

namespace Kablooey.Tests;

public sealed class SeasonalJourneyTests
{
    [Fact]
    public void ANewPlayerCollectsTheFirstSeasonalMinigameOnTheRoadAndMeetsItInTheNextRun()
    {
        using var play = Playtest.Start();
        play.OpenMenu();
        // Taken from the running events rather than named, so the test still holds when rewards
        // move to other levels.
        var (reward, themedEvent) = ThemedEventSystem.CurrentEvents
            .SelectMany(running => GetSortedEventItems(running.EventType).Select(item => (Item: item, running.EventType)))
            .Where(entry => entry.Item.unlockType == UnlockType.Minigame)
            .MinBy(entry => entry.Item.levelsRequiredUntilUnlock);
        var game = reward.MinigameDetails!;
        Assert.Equal(themedEvent, game.Event);
        Assert.False(GameSequenceController.Instance.CalculateMinigameWeighting(game, out var weight) && weight <= game.Weighting);

        // Won games carry the points; three lost ones end the run.
        var needed = PlayerData.GetScoreForLevel(reward.levelsRequiredUntilUnlock + 1);
        play.Click("PLAY");
        play.Click("Let's go!");
        while (GameSequenceController.Instance.Score < needed) MinigamePlay.PlayCurrent(play, win: true);
        for (var life = 0; life < 3; life++) MinigamePlay.PlayCurrent(play, win: false);
        play.Click("No thanks");
        play.Until(() => ScoreScreenController.Instance.progressMap!.IsShowing, seconds: 60);
        var collected = RoadGallery.CollectAll(play);
        Assert.True(collected.Contains($"{game.Title} UNLOCKED!".ToUpperInvariant()), $"{play.Score} {needed} {string.Join(", ", collected)}");
        play.Click("No thanks");
        play.Until(() => Playtest.IsAtMenu, seconds: 30);

        play.CloseEventPanels();
        play.Click("PLAY");
        play.Click("Let's go!");
        var met = new List<string>();
        // A newly won game must turn up among the first three. The loop stops as soon as it does.
        while (met.Count < 3 && !met.Contains(game.SceneName))
        {
            // Waits for a game that has not begun, so that the one just finished is not counted
            // twice.
            play.Until(() => Scenes.Find<MiniGame>() is { HasStarted: false });
            met.Add(Scenes.Find<MiniGame>()!.GameNameText);
            MinigamePlay.PlayCurrent(play, win: true);
        }
        Assert.Contains(game.SceneName, met);
        Assert.Empty(play.Errors);
    }
}
