/*
 * Asks the current game service for a leaderboard and, once it has loaded, copies the local score
 * into the player's data and marks the first run in the preferences.
 */
namespace Kablooey.Services;

/// <summary>Takes the player's high score over from a leaderboard.</summary>
public sealed class LeaderboardController : Common.Singleton<LeaderboardController>
{
    public const string FirstTimeRunKey = "FirstTimeRun";

    public Leaderboard? Leaderboard { get; private set; }

    /// <summary>
    /// Stays at int.MinValue until a load succeeds, so a real score of 0 can be told from none.
    /// </summary>
    public int Highscore { get; private set; } = int.MinValue;

    public void Initialize(string id)
    {
        Log.Info($"[GC] User ID: {GameService.Current.UserID}");
        GameService.Current.LoadScores(id, OnScoresLoaded);
    }

    private void OnScoresLoaded(Leaderboard? loaded)
    {
        Log.Info($"[GC] Score Load Success? : {loaded is not null}");
        // A failed load leaves the score, the player's data and the preference untouched.
        if (loaded is null) return;

        (Leaderboard, Highscore) = (loaded, loaded.LocalScore);
        Log.Info($"[GC] HighSore: {Highscore}");
        Log.Info($"[GC] HighSore2: {loaded.FormattedScore}");
        PlayerData.Instance.SetHighScore(Highscore);
        Preferences.SetInt(FirstTimeRunKey, 1);
    }
}
