/*
 * Checks the shipped minigame catalogue, the road signs and the daily manifest against fixed
 * pacing numbers, reading them from a started game rather than from made-up data. xUnit builds the
 * class anew for each test, so each gets its own Playtest, waits for the loader before reading the
 * singletons, and disposes it at the end.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

/// <summary>
/// How the shipped content is dealt out to the player. A new standard minigame that breaks these takes another UnlockLevel or
/// Price in its catalogue record, and a place in the daily manifest; seasonal minigames are paced by their events instead.
/// </summary>
public sealed class PacingTests : IDisposable
{
    private readonly Playtest _play = Playtest.Start();

    public PacingTests() => _play.WaitForLoader();

    private static List<PlaylistSceneDefinition> StandardGames => PlaylistController.Instance.GameScenes.FindAll(game => !game.IsEventMinigame);

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ANewPlayerHasSixteenGamesOwnsEightAndGainsTwoOrThreeAtEachLevelToFifteen()
    {
        var byIndex = DataManager.Instance.AllUnlockablesData.AllNonEventMinigames;
        var owned = StandardGames.FindAll(game => GameSaveManager.Instance.IsGameUnlocked(game.SceneName));
        const string Edit = "Move a standard minigame to another UnlockLevel (or Price 0 to own it) in its Scene file's record.";
        Assert.True((16, 8) == (byIndex[0].Count, owned.Count), $"{byIndex[0].Count} from the start and {owned.Count} owned. {Edit}");
        // Being owned doesn't take a game out of the unlock lists: the eight owned ones must be
        // among the sixteen at index 0.
        Assert.All(owned, game => Assert.Contains(game, byIndex[0]));
        // The slice covers indexes 1 to 14. Assert.All counts from 0 within the slice, so level +
        // 1 in the message is the index in byIndex.
        Assert.All(byIndex[1..15], (games, level) => Assert.True(games.Count is 2 or 3, $"{games.Count} at level {level + 1}. {Edit}"));
        Assert.All(byIndex[15..], games => Assert.True(games.Count == 0, $"Nothing unlocks past level 15. {Edit}"));
    }

    [Fact]
    public void EveryLevelToTwentyFiveHasASignOnTheRoadEvenWithoutTheEvents()
    {
        // Signs with a theme are dropped first, so an event sign can't fill a gap. Range(2, 24)
        // runs from 2 to 25.
        var levels = RoadGallery.Browse(_play).Elements.Where(sign => sign.Theme == null).Select(sign => sign.LevelIndex + 1);
        Assert.Empty(Enumerable.Range(2, 24).Except(levels));
    }

    [Fact]
    public void TheDailySetsRiseInDifficultyNameOnlyWhatExistsAndUseEveryGame()
    {
        var sets = DailyChallengeManifest.Parse(Resources.LoadText(DailyChallengeManifest.Path)!).Sets;
        Assert.True(sets.Length >= 7);
        Assert.All(sets, (set, place) =>
        {
            Assert.Equal((place, 5), (set.ID, set.Nodes.Length));
            // Distinct followed by Order makes this a strict rise: 1, 2, 2, 3, 4 shrinks to four
            // values and no longer matches its five nodes.
            Assert.Equal(set.Nodes.Select(node => node.Difficulty).Distinct().Order(), set.Nodes.Select(node => node.Difficulty));
        });

        var stations = sets.SelectMany(set => set.Nodes).ToList();
        var named = stations.SelectMany(station => station.GameScenes).Distinct();
        var missing = StandardGames.Select(game => game.SceneName).Except(named);
        Assert.True(!missing.Any(), $"Name {string.Join(", ", missing)} in Content/Resources/{DailyChallengeManifest.Path}.json.");
        // The check above finds games the manifest leaves out; this one also fails on a name in it
        // that is no standard game.
        Assert.Equal(StandardGames.Select(game => game.SceneName).Order(), named.Order());
        Assert.All(stations.SelectMany(station => station.BeanAssets),
            name => Assert.NotNull(Resources.Load<Sprite>(DailyChallengeNode.SpriteFolder + name)));
    }
}
