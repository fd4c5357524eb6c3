/*
 * Puts each scene of `MinigameScene.All` through `MinigamePlay` with skilled, losing, idle and
 * random players, then judges the reports by errors and outcome. The second test starts a
 * `Playtest`, waits for the loader to fill the playlist and checks its records. The theory
 * receives only a name and looks the scene up again, so scene names must be unique.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

/// <summary>Plays every minigame through the real run controller, by mouse and keys.</summary>
public class CatalogueTests
{
    public static TheoryData<string> Names => [.. MinigameScene.All.Select(minigame => minigame.Name)];

    [Theory, MemberData(nameof(Names))]
    public void AMinigameCanBeWonAndLostAndSurvivesAnyPlayer(string name)
    {
        var minigame = MinigameScene.All.Single(scene => scene.Name == name);
        // Seeds count up from 1. The parallel runs may report in any order, so the checks below
        // judge a whole set or count it.
        PlayReport[] Plays(PlayerKind player, int difficulty, int seeds) =>
            [.. Enumerable.Range(1, seeds).AsParallel().Select(seed => MinigamePlay.Run(new(minigame, difficulty, seed, player)))];

        var (easy, hard) = (Plays(PlayerKind.Skilled, 0, seeds: 4), Plays(PlayerKind.Skilled, 5, seeds: 4));
        var losses = Plays(PlayerKind.Loser, 0, seeds: 2);
        PlayReport[] others =
            [.. Plays(PlayerKind.Idle, 3, seeds: 1), .. Plays(PlayerKind.Monkey, 1, seeds: 2), .. Plays(PlayerKind.Monkey, 5, seeds: 2)];

        // Errors are checked before outcomes, so a crash shows its own messages. Idle and monkey
        // plays need only be clean.
        Assert.All([.. easy, .. hard, .. losses, .. others],
            play => Assert.True(play.IsClean, $"{play.Order}: {play.Outcome} {string.Join('\n', play.Errors)}"));
        Assert.All(easy, play => Assert.Equal(Outcome.Won, play.Outcome));
        // One loss in four is allowed at difficulty 5.
        Assert.InRange(hard.Count(play => play.Outcome == Outcome.Won), 3, 4);
        Assert.All(losses, play => Assert.Equal(Outcome.Lost, play.Outcome));
    }

    [Fact]
    public void EveryRecordIsCompleteAndHasAPlaceOfItsOwn()
    {
        using var play = Playtest.Start();
        play.WaitForLoader();
        var records = PlaylistController.Instance.GameScenes;

        Assert.All(records, record =>
        {
            Assert.True(Thumbnails.Exists(record.SceneName), "There is no thumbnail.");
            Assert.True(PlayerData.Instance.GetCharacterIndex(record.SubTitle, out _), "The subtitle names nobody in the cast.");
            Assert.DoesNotContain("", (string[])[record.Title, record.InstructionsHeader, record.InstructionsSubtitle]);
        });
        Assert.Distinct(records.Select(record => record.Title));
        Assert.Distinct(records.Select(record => record.Order));
    }
}
