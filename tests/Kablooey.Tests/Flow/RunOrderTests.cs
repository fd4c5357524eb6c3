/*
 * Checks which games a run serves and in what order, for normal runs, playlists and daily sets.
 * Each test arranges the catalogue, the unlocks or the restrictions first and then starts the run.
 * WinGames goes through the run by reporting wins without playing, and returns the scene names in
 * the order they came.
 */
using Kablooey.Workbench;
using static Kablooey.Flow.GameSequenceController;

namespace Kablooey.Tests;

public sealed class RunOrderTests : IDisposable
{
    /// <summary>
    /// A weighting so small that a random draw practically never picks the game, so when it does
    /// appear, a rule put it there.
    /// </summary>
    private const float AlmostNever = 1e-6f;

    private readonly Playtest _play = Playtest.Start();

    public RunOrderTests() => _play.WaitForLoader();

    private static GameSequenceController Run => GameSequenceController.Instance;
    private static List<PlaylistSceneDefinition> Catalogue => PlaylistController.Instance.GameScenes;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ANormalRunOpensWithTheNewestGameAndTwoOthersFromThoseUnlocked()
    {
        var byLevel = DataManager.Instance.AllUnlockablesData.AllMinigamesIncludingEvents;
        // Any game outside the first level's pool will do; the next line makes it the only one the
        // following level brings.
        var newest = Catalogue.First(game => !byLevel[0].Contains(game)).SceneName;
        byLevel[1] = [new() { SceneName = newest, Weighting = AlmostNever }];
        _play.Score = PlayerData.GetScoreForLevel(2);
        Run.Initialize(GameType.Normal, null, 0);

        var opening = WinGames(3);
        Assert.Contains(newest, opening);
        // The newest game is not in the first pool, so the other two must both come from there.
        Assert.Equal(2, opening.Intersect(byLevel[0].Select(game => game.SceneName)).Count());
    }

    [Fact]
    public void AShortPlaylistGoesRoundInOneOrderEvenWhenTheDrawNeverFindsTheGameThatIsDue()
    {
        string[] playlist = ["Crocodile", "Bear", "Bacon", "Glue"];
        Catalogue.Add(new() { SceneName = "Glue", Weighting = AlmostNever });
        PlaylistController.Instance.Init();
        _play.StartPlaylist(0, playlist);

        var played = WinGames(8);
        Assert.Equal(playlist.Order(), played[..4].Order());
        // The second round must repeat the first exactly, with Glue in its place although the draw
        // avoids it.
        Assert.Equal(played[..4], played[4..]);
        Assert.Empty(_play.Errors);
    }

    [Fact]
    public void ARestrictedGameOfADailySetIsReplacedByAnAllowedOneAtTheEnd()
    {
        PlayerData.Instance.AddMinigameAccessibilityRestriction(MinigameAccesibilityOptions.Tilt);
        var (restricted, allowed) = (Catalogue.First(game => game.IsRestricted), Catalogue.First(game => !game.IsRestricted));
        Run.Initialize(GameType.DailyChallenge, [restricted.SceneName, allowed.SceneName], 2);

        var played = WinGames(2);
        Assert.Equal(allowed.SceneName, played[0]);
        Assert.Contains(Catalogue, game => game.SceneName == played[1] && game != allowed && !game.IsRestricted);
        _play.Until(() => Scenes.Named(SceneNames.DailyChallenges) != null);
    }

    [Fact]
    public void ANewPlayerOwnsEnoughGamesForAPlaylistAndNoneThatAnEventGives()
    {
        var owned = Catalogue.FindAll(game => GameSaveManager.Instance.IsGameUnlocked(game.SceneName));
        Assert.True(owned.Count >= PlaylistController.TOGGLE_MINIMUM);
        Assert.DoesNotContain(owned, game => game.IsEventMinigame);
    }

    private List<string> WinGames(int count)
    {
        var played = new List<string>();
        while (played.Count < count)
        {
            // A new game can exist while the score screen still covers it, and the previous one
            // may linger, so the wait is for the game the run itself calls active.
            _play.Until(() => !ScoreScreenController.IsShowing && Scenes.Find<MiniGame>() is { } game && Run.IsActiveGame(game));
            played.Add(Run.CurrentGame!);
            Scenes.Find<MiniGame>()!.GoToNextGame(true);
        }
        return played;
    }
}
