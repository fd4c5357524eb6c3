/*
 * Plays the daily challenge from its map: five stations won in order, a loss, a change of day and
 * damaged saved state. The manifest is swapped for a single set of five stations before the game
 * starts, so the tests know which set is chosen. Play goes through one station and returns with
 * the map on screen again, ready for the popup to be clicked.
 */
using System.Text.Json;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class DailyChallengeTests : IDisposable
{
    private static readonly DailyChallengeManifest OneShortSet =
        new(0, [new(0, [.. Enumerable.Range(0, 5).Select(i => new GameEntry(i, i, ["Crocodile"], ["Rukko", "Nobody"]))])]);

    private readonly Playtest _play = Playtest.Start(new()
    {
        Date = new(2026, 3, 4, 12, 0, 0),
        Prepare = () => Resources.Add(DailyChallengeManifest.Path, () => JsonSerializer.Serialize(OneShortSet)),
    });

    private static int StationsWon => DailyChallengeController.Instance.StationsWon;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void WinningAllFiveStationsPaysOnceEvenIfThePlayerQuitsAtThePopup()
    {
        _play.GoTo(SceneNames.DailyChallenges);
        var coins = _play.Coins;
        _play.Click("Let's go!");
        for (var station = 1; station <= 5; station++)
        {
            // Checks the lock before the win that opens it; station 5 has no successor.
            if (station < 5) ShakesItsPadlockAndStaysPut(station + 1);
            Play(station, win: true);
            if (station == 5) break;
            Assert.True(_play.Shows($"{5 - station} Stations to go!"));
            _play.Click("Onward!");
        }
        Assert.True(_play.Shows("+2500"));

        // Restarts with the reward popup still open and Collect never clicked. The 2500 must
        // already be saved and nothing left pending, or a second visit could lose the prize or pay
        // it twice.
        _play.Restart();
        _play.GoTo(SceneNames.DailyChallenges);
        _play.Wait(2);
        Assert.Equal((coins + 2500, 5, 0), (_play.Coins, StationsWon, Preferences.GetInt(PlayerData.PendingScoreKey)));
        Assert.False(_play.CanClick("Station 5") || _play.CanClick("Collect"));
        Assert.Empty(_play.Errors);
    }

    [Fact]
    public void ALossStartsTheSetAgainAndAWinAfterMidnightDoesNotCountForTheNewDay()
    {
        _play.GoTo(SceneNames.DailyChallenges);
        _play.Click("Let's go!");
        Play(1, win: true);
        _play.Click("Onward!");
        Play(2, win: false);
        _play.Click("Try again");
        _play.Click("Let's go!");
        // Station 1 had been won, so zero shows that the loss wiped the progress.
        Assert.Equal(0, StationsWon);

        // The set was opened the day before, so this win belongs to the old day and the new one
        // starts from zero.
        _play.Date += TimeSpan.FromDays(1);
        Play(1, win: true);
        _play.GoTo(SceneNames.DailyChallenges);
        Assert.Equal(0, StationsWon);
    }

    /// <summary>
    /// The first row points at set 7 where the manifest holds one set; the second has a valid set
    /// but a date that cannot be read. Either way the saved progress of 3 must be dropped.
    /// </summary>
    [Theory, InlineData("04/03/2026 08:00:00", 7), InlineData("not a date", 0)]
    public void AStoredSetOrDateThatMakesNoSenseStartsANewSet(string date, int set)
    {
        Preferences.SetString(DailyChallengeController.DateKey, date);
        Preferences.SetInt(DailyChallengeController.CurrentKey, set);
        Preferences.SetInt(DailyChallengeController.ProgressKey, 3);
        _play.GoTo(SceneNames.DailyChallenges);
        Assert.Equal((0, true), (StationsWon, _play.Shows("All aboard!")));
    }

    /// <summary>A locked station answers a click, and the click starts nothing.</summary>
    private void ShakesItsPadlockAndStaysPut(int station)
    {
        // Stations count from 1, the nodes from 0.
        var locked = DailyChallengeController.Instance.Nodes[station - 1].LockedGroup;
        Assert.True(locked.Active);
        _play.Click($"Station {station}");
        Assert.True(_play.Within(0.3, () => locked.FindAllBelow<UiImage>().Exists(image => image.Object.LocalAngle != 0)));
        // Watches for two seconds, since a scene change would not show at once.
        Assert.False(_play.Within(2, () => Scenes.Named(SceneNames.DailyChallenges) == null));
    }

    private void Play(int station, bool win)
    {
        _play.Click($"Station {station}");
        MinigamePlay.PlayCurrent(_play, win);
        _play.WaitFor<DailyChallengeController>();
        // Finding the controller is not enough: the popup needs time to appear before a test can
        // read or click it.
        _play.Wait(1.5);
    }
}
