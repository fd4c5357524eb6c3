using Kablooey.Workbench;

namespace Kablooey.Tests;

/// <summary>How the shipped content is dealt out to the player.</summary>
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
        Assert.Equal((16, 8), (byIndex[0].Count, owned.Count));
        Assert.All(owned, game => Assert.Contains(game, byIndex[0]));
        Assert.All(byIndex[1..15], games => Assert.InRange(games.Count, 2, 3));
        Assert.All(byIndex[15..], Assert.Empty);
    }

    [Fact]
    public void EveryLevelToTwentyFiveHasASignOnTheRoadEvenWithoutTheEvents()
    {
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
            Assert.Equal(set.Nodes.Select(node => node.Difficulty).Distinct().Order(), set.Nodes.Select(node => node.Difficulty));
        });

        var stations = sets.SelectMany(set => set.Nodes).ToList();
        var named = stations.SelectMany(station => station.GameScenes).Distinct();
        Assert.Equal(StandardGames.Select(game => game.SceneName).Order(), named.Order());
        Assert.All(stations.SelectMany(station => station.BeanAssets),
            name => Assert.NotNull(Resources.Load<Sprite>(DailyChallengeNode.SpriteFolder + name)));
    }
}
