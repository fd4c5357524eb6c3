/*
 * Walks through the life of a themed event, from its summary to the sale of what is left after it.
 * Menu prepares the score and coins, opens the menu and hands over to a step that goes on from
 * there. Those steps build on each other: EndFirstEvent ends the event, OpenSale closes what that
 * brings up, and the last exhibit buys from the sale. The holiday exhibit goes to the title under
 * a fixed date instead.
 */
namespace Kablooey.Workbench;

/// <summary>Every event's summary with its splash, the banner, the next reward, a reward being announced, and the end screen.</summary>
public sealed class EventGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        .. EventThemes.All.Select(theme => Menu($"event-summary-{theme.Type}", level: 1, play =>
        {
            Scenes.Find<EventPopupManager>()!.EnqueueEventSummary(theme.Type);
            play.Wait(3);
        })),
        Menu("event-banner", level: 1, play => play.Wait(1)),
        new("event-holiday", play =>
        {
            // Goes to the title without Menu, so the date in Setup is all that sets this exhibit
            // apart from a fresh start.
            play.GoTo(SceneNames.Title);
            play.Wait(7);
        }) { Setup = new() { Date = new(2026, 3, 10, 9, 12, 0) } },
        Menu("event-next-reward", level: 1, play =>
        {
            play.Click("PLAY");
            play.Wait(1);
        }),
        Menu("event-reward", level: 1, play => Summarise(play, level: 2, seconds: 0.8)),
        Menu("event-decoration", level: 1, play => Summarise(play, level: 3, seconds: 3)),
        Menu("event-over", level: 2, EndFirstEvent),
        Menu("event-end", level: 2, OpenSale),
        Menu("event-sold", level: 2, play =>
        {
            OpenSale(play);
            play.Click("Buy The Rest");
            play.Wait(2.4);
        }),
    ];

    // The score is set once the events have started, so that its levels count towards their rewards.
    private static Exhibit Menu(string name, int level, Action<Playtest> reach) => new(name, play =>
    {
        // Level 1 stands for a score of 0, so GetScoreForLevel is asked only from level 2 up. The
        // coins are 1200 in either case.
        play.WaitForLoader();
        (play.Score, play.Coins) = (level == 1 ? 0 : PlayerData.GetScoreForLevel(level), 1200);
        play.OpenMenu();
        reach(play);
    });

    private static void Summarise(Playtest play, int level, double seconds)
    {
        // The menu is already open with a score of 0, so the jump to the new level happens during
        // the event. It has to come before the click, because the banner is what leads to the
        // reward.
        play.Score = PlayerData.GetScoreForLevel(level);
        play.Click("Event Banner");
        play.Wait(seconds);
    }

    private static void OpenSale(Playtest play)
    {
        // The sale comes up behind the end screen, so the event has to be ended and its screen
        // closed first.
        EndFirstEvent(play);
        play.Click("close");
        play.Wait(1);
    }

    private static void EndFirstEvent(Playtest play)
    {
        // Names the first theme in the list, so these exhibits count on that one being the active
        // event. The end is only scheduled here, and the wait gives it time to happen.
        ThemedEventSystem.ScheduleEndActiveEvent(EventThemes.All[0].Type, false);
        play.Wait(2);
    }
}
