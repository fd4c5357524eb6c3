namespace Kablooey.Data;

/// <summary>The player's progress and settings, kept in the preferences. This file has the scores and the level curve.</summary>
public sealed partial class PlayerData : Common.Singleton<PlayerData>
{
    /// <summary>The preference that holds the points of a run until the road or the menu adds them to the total.</summary>
    public const string PendingScoreKey = "AccumulatedMiniGameScore";

    public const string TotalScoreKey = "TotalScore";
    private const string HighScoreKey = "HighScore";
    private const string MostRecentScoreKey = "MostRecentScore";
    private const string CurrentRunKey = "CurrentRun";
    private const int PointsPerSquaredLevel = 200;

    /// <summary>Has a score in the preferences that is not a whole number of at least 0 count as damage, not as no points.</summary>
    public static void ExpectStoredScores()
    {
        foreach (var key in new[] { TotalScoreKey, PendingScoreKey, HighScoreKey, MostRecentScoreKey }) Preferences.ExpectInt(key, least: 0);
    }

    /// <summary>Where the player's next level begins.</summary>
    public Unlock NextUnlock => GetUnlockAtLevel(GetLevelForScore(GetTotalScore()) + 1);

    /// <summary>The total at which a level begins. Level 1 is the exception: it covers everything below level 2.</summary>
    public static int GetScoreForLevel(int level) => level == 0 ? 0 : PointsPerSquaredLevel * (level + 1) * (level + 1);

    /// <summary>Levels count from 1.</summary>
    public static int GetLevelForScore(int score) =>
        Math.Max(1, (int)MathF.Floor(MathF.Sqrt(Math.Max(0, score) / (float)PointsPerSquaredLevel) - 1));

    public static Unlock GetUnlockAtLevel(int level) => new(GetScoreForLevel(level));

    public int GetTotalScore() => Preferences.GetInt(TotalScoreKey);

    /// <summary>The unlock index: the level less one.</summary>
    public int GetUnlockLevel() => GetLevelForScore(GetTotalScore()) - 1;

    /// <summary>How far the total has come from the start of the player's level to <paramref name="goal"/>, 0 to 1.</summary>
    public float ProgressTowards(Unlock goal)
    {
        var level = GetLevelForScore(GetTotalScore());
        return Maths.Fraction(level == 1 ? 0 : GetScoreForLevel(level), goal.Score, GetTotalScore());
    }

    public bool GetGameIsComplete() => GetUnlockLevel() >= DataManager.Instance.MaxLevel;

    public int GetHighScore() => Preferences.GetInt(HighScoreKey);

    public int GetMostRecentScore() => Preferences.GetInt(MostRecentScoreKey);

    public int GetCurrentRun() => Preferences.GetInt(CurrentRunKey);

    public void SetCurrentRun(int run) => Preferences.SetInt(CurrentRunKey, run);

    /// <summary>Adds points to the total; true when they are a high score.</summary>
    public bool IncrementTotalScore(int value)
    {
        var before = GetTotalScore();
        var total = int.CreateSaturating((long)before + value);

        // The caller has just cleared its pending points. Nothing may flush until they are in the total, or a crash would lose them.
        Preferences.SetInt(TotalScoreKey, total);
        var isHighScore = SetHighScore(value);
        Preferences.Flush();

        ReportLevelUps(before, total);
        return isHighScore;
    }

    /// <summary>Notes the most recent score; true when it is the best so far.</summary>
    public bool SetHighScore(int value)
    {
        Preferences.SetInt(MostRecentScoreKey, value);
        if (Preferences.Has(HighScoreKey) && GetHighScore() >= value) return false;

        Preferences.SetInt(HighScoreKey, value);
        return true;
    }

    /// <summary>Reports the levels that lie between the stored total and <paramref name="score"/>.</summary>
    public void CheckForUnlocks(int score)
    {
        if (GetGameIsComplete()) return;

        ReportLevelUps(GetTotalScore(), score);
        Preferences.Flush();
    }

    private static void ReportLevelUps(int from, int to)
    {
        for (var level = 1; level <= DataManager.Instance.MaxLevel && GetScoreForLevel(level) <= to; level++)
        {
            if (GetScoreForLevel(level) > from) Analytics.Instance.LevelUp(level);
        }
    }

    /// <summary>The total score at which a level is reached.</summary>
    public sealed record Unlock(long Score);
}
