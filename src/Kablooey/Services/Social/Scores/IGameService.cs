namespace Kablooey.Services;

/// <summary>The platform's service for signing players in and ranking their scores.</summary>
public interface IGameService
{
    bool IsAuthenticated { get; }
    string UserID { get; }

    void Authenticate(Action<bool> done);

    /// <summary>Answers null when the scores cannot be loaded.</summary>
    void LoadScores(string leaderboardId, Action<Leaderboard?> done);

    void ShowLeaderboard();
}
