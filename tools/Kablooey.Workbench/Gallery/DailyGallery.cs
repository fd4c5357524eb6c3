/*
 * Shows the daily challenge at different points of progress by writing the state that its scene
 * reads and only then going there. Visit does this for the challenge exhibits, while the calendar
 * is opened from the menu under a fixed date in December.
 */
namespace Kablooey.Workbench;

/// <summary>The daily challenge with its popups, and the advent calendar.</summary>
public sealed class DailyGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        new("daily-intro", play => Visit(play, stationsWon: null)),
        new("daily-stations", play => Visit(play, 2)),
        new("daily-progress", play => Visit(play, 2, won: true)),
        new("daily-failure", play => Visit(play, 3, failed: true)),
        new("daily-win", play => Visit(play, 4, won: true)),
        new("advent", play =>
        {
            play.OpenMenu();
            play.Wait(1);
            Scenes.Find<MainController>()!.ShowAdvent();
            play.Wait(1);
        }) { Setup = new() { Date = new(2019, 12, 11, 12, 0, 0) } },
    ];

    private static void Visit(Playtest play, int? stationsWon, bool won = false, bool failed = false)
    {
        play.WaitForLoader();
        // With null nothing is stored, which leaves the fresh start that the intro needs; 0 would
        // count as progress and be written. The date goes in with the number, so that the progress
        // belongs to the current day.
        if (stationsWon is { } progress)
        {
            Preferences.SetString(DailyChallengeController.DateKey, TimeUtils.SerialisedNowLocal);
            Preferences.SetInt(DailyChallengeController.ProgressKey, progress);
        }
        (DailyChallengeController.WonLastChallenge, DailyChallengeController.FailedLastChallenge) = (won, failed);
        // The outcome flags are static, so both are set on each visit, also to false, and before
        // the scene opens. Visit(play, 2, won: true) thus arrives with 2 stored and only the win
        // flag up.
        play.GoTo(SceneNames.DailyChallenges);
        play.Wait(2);
    }
}
