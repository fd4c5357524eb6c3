/*
 * Plays one run to its end and checks what the services made of it: the two analytics files, and
 * the GIF shared with a social server. The constructor does the playing, so both tests begin at
 * the same point, with the run lost and the "No thanks" button ready but not pressed.
 */
using System.Text.Json.Nodes;
using Kablooey.Workbench;

namespace Kablooey.Tests;

/// <summary>The services as a played run uses them.</summary>
public sealed class PlayedRunTests : IDisposable
{
    private readonly Playtest _play = Playtest.Start();

    public PlayedRunTests()
    {
        _play.StartPlaylist(0, "Crocodile");
        // The third loss ends the run, which gives five starts, two completions, three failures
        // and one game over.
        foreach (var win in new[] { true, true, false, false, false }) MinigamePlay.PlayCurrent(_play, win);
        _play.Until(() => _play.CanClick("No thanks"));
    }

    public void Dispose() => _play.Dispose();

    [Fact]
    public void BothAnalyticsFilesHoldTheRun()
    {
        var score = GameSequenceController.Instance.Score;
        var service = Lines(LocalAnalyticsService.FileName);
        var levels = service.FindAll(line => $"{line["event"]}" == "progression");

        Assert.Equal("Start Complete Start Complete Start Fail Start Fail Start Fail", string.Join(' ', levels.Select(line => line["status"])));
        // Starts and results alternate, so index 3 is the second win.
        Assert.True((int)levels[3]["score"]! > 0);
        // The pattern wants a score that doesn't begin with 0, so a run recorded with no points
        // fails.
        Assert.Matches(@"^game_over:Crocodile:[1-9]\d*$", $"{service.Single(line => $"{line["id"]}".StartsWith("game_over"))["id"]}");
        var award = service.Single(line => $"{line["event"]}" == "resource");
        Assert.Equal(
            ("Source", "Money", GameOverSequence.CoinsFor(score, 1)), ($"{award["flow"]}", $"{award["currency"]}", (int)award["amount"]!));

        // Counted by name, so this file is checked for how many of each event it holds and not for
        // their order.
        var standard = Lines(LocalStandardEventRecorder.FileName).CountBy(line => $"{line["event"]}").ToDictionary();
        Assert.Equal(
            [5, 2, 3, 1, 1], new[] { "LevelStart", "LevelComplete", "LevelFail", "GameOver", "ItemAcquired" }.Select(name => standard[name]));
        Assert.Empty(_play.Errors);
    }

    [Fact]
    public void TheSharedGifMovesAndTheServerReceivesItsBytes()
    {
        using var server = new SocialServer();
        server.Connect();

        // No button leads to sharing, so the screen's countdown is stopped before it moves on.
        var screen = ScoreScreenController.Instance;
        _play.Until(() => screen.IsShowingGameOver);
        screen.StopTasks();
        screen.Sharing.ShowSharePopup();
        // Either answer ends the wait, so a failed share is reported by the "Hooray!" check below
        // rather than by a timeout.
        _play.UntilAnswered(() => _play.Shows("Hooray!") || _play.Shows("Sorry!"));

        var gif = File.ReadAllBytes(Path.Combine(_play.DataFolder, LocalGifMaker.ShareFile));
        // Each frame is encoded again as PNG text so that Distinct compares pictures by content.
        // At least eight must differ, which a still image repeated would not meet.
        var frames =
            AnimatedPicture.Decode(gif)!.Frames.Select(frame => Convert.ToBase64String(Texture.From(frame.Sprite).EncodePng())).ToList();
        Assert.True(_play.Shows("Hooray!"));
        Assert.InRange(frames.Distinct().Count(), 8, 100);
        Assert.Equal(gif, server.Video);
        Assert.Empty(_play.Errors);
    }

    private List<JsonNode> Lines(string file) =>
        [.. File.ReadLines(Path.Combine(_play.DataFolder, file)).Select(line => JsonNode.Parse(line)!)];
}
