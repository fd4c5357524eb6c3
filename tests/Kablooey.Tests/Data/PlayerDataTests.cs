/*
 * Checks the player's total score, settings and test group, and how they outlast restarts and
 * resets. Start stages the full set of services on a WatchedDisk, whose record of written versions
 * lets a test look at each state the preferences file went through. The group test stages its own
 * PlayerData on a bare play instead, because it needs its own weights.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class PlayerDataTests
{
    private readonly WatchedDisk _disk = new();

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// The rows sit on both sides of thresholds: 1799 gives index 0 and 1800 gives 1; 3200 has 1800
    /// to go to 5000, and 7199 has 1 to go to 7200.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Play the game to fill your train station with more characters like me!")]
    [InlineData(1799, 0, "Play the game to fill your train station with more characters like me!")]
    [InlineData(1800, 1, "Play the game again to unlock the next character.")]
    [InlineData(3200, 2, "1800 要去的地方!")]
    [InlineData(7199, 3, "1 要去的地方!")]
    [InlineData(7200, 4, "Play the game to fill your train station with more characters like me!")]
    [InlineData(2_000_000, 98, "Congratulations! You've completely filled your train station.")]
    public void TheTotalSetsTheUnlockIndexAndTheBubble(int total, int unlockIndex, string bubble)
    {
        using var play = Start();
        Player.IncrementTotalScore(total);
        Assert.Equal((unlockIndex, bubble), (Player.GetUnlockLevel(), Player.GetNextUnlockMessage()));
        // One character is there from the start and the count stops at 23, so index 0 gives 1 and
        // index 98 gives 23.
        Assert.Equal(Math.Min(unlockIndex + 1, 23), Player.CharactersUnlocked());
    }

    [Fact]
    public void EachLevelIsReportedOnceAndProgressEveryFiveMinutes()
    {
        using var play = Start();
        // The totals run 1750, 1850, 1850, 5050 and 5060. Two of the calls return true, yet levels
        // 1 to 4 are each logged once.
        Assert.Equal([true, false, false, true, false], new[] { 1750, 100, 0, 3200, 10 }.Select(Player.IncrementTotalScore));
        // 601 seconds hold two five-minute marks, at 300 and 600.
        play.Wait(601);

        var events = File.ReadAllText(Path.Combine(play.DataFolder, LocalAnalyticsService.FileName));
        Assert.Equal(["1", "2", "3", "4"], Regex.Matches(events, @"level_up:(\d+)").Select(match => match.Groups[1].Value));
        Assert.Equal(2, Regex.Count(events, "ProgressMarker"));
    }

    [Fact]
    public void NoVersionOfTheFileHasPointsThatAreNeitherPendingNorInTheTotal()
    {
        using var play = Start();
        play.Step();
        _disk.Written.Clear();
        Preferences.SetInt("AccumulatedMiniGameScore", 2000);
        Preferences.Flush();
        // Taking the pending points away is not flushed alone. A file with 0 pending and 0 in
        // total would lose the 2000 if the game stopped there, so both changes must reach the disk
        // in one version.
        Preferences.SetInt("AccumulatedMiniGameScore", 0);
        Player.IncrementTotalScore(2000);

        var versions = _disk.VersionsOf(Preferences.FileName).Select(text => JsonNode.Parse(text)!).ToList();
        Assert.Equal([(2000, 0), (0, 2000)], versions.Select(file => ((int)file["AccumulatedMiniGameScore"]!, (int?)file["TotalScore"] ?? 0)));
    }

    [Fact]
    public void SettingsOutlastARestartButNotAResetWhichLeavesTheCoins()
    {
        using var play = Start();
        var tilting = new PlaylistSceneDefinition { RequiredAccessibilities = [MinigameAccesibilityOptions.Tilt] };
        Player.ToggleSound(false);
        // The options are flags set together; taking Mature out must leave Tilt.
        Player.AddMinigameAccessibilityRestriction(MinigameAccesibilityOptions.Tilt | MinigameAccesibilityOptions.Mature);
        Player.RemoveMinigameAccessibilityRestriction(MinigameAccesibilityOptions.Mature);
        GameSaveManager.Instance.AwardMoney(5, "Award", "Gameplay");

        play.Restart();
        DataServices.Place(play.Stage, []);
        Assert.Equal((0, true), (Speakers.Volume, tilting.IsRestricted));
        Assert.Equal([MinigameAccesibilityOptions.Tilt], Player.GetMinigameAccessibilityRestrictions());

        Player.ResetProgress();
        Assert.Equal((1, false, 105), (Speakers.Volume, tilting.IsRestricted, GameSaveManager.Instance.Money));
    }

    [Fact]
    public void AGroupIsDrawnByWeightKeptAndDrawnAgainAfterAReset()
    {
        using var play = Playtest.Bare();
        play.Stage.Add(new PlayerData
        {
            AssignPlayerGroup = true,
            PossibleGroups = [new("b", PlayerData.PlayerGroup.Two, 3), new("a", PlayerData.PlayerGroup.One, 1)],
        });

        var ones = 0;
        for (var i = 0; i < 400; i++)
        {
            Player.ResetProgress();
            _ = Player;
            var drawn = PlayerData.AssignedGroup;
            // Reading Instance again must not draw a new group.
            _ = Player;
            Assert.Equal(drawn, PlayerData.AssignedGroup);
            if (drawn == PlayerData.PlayerGroup.One) ones++;
        }

        // The weights 3 and 1 give group One a quarter of 400 draws, about 100; the wide range
        // keeps chance from failing the test.
        Assert.InRange(ones, 70, 130);
    }

    private Playtest Start()
    {
        var play = Playtest.Bare(new() { Host = host => host with { Disk = _disk } });
        SceneObject.Build(() =>
        {
            ServicesTemplate.Build(play.Stage);
            return DataServices.Place(play.Stage, []);
        });
        return play;
    }
}
