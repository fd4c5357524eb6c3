namespace Kablooey.Services;

/// <summary>A game service with one player, whose only score is the best one made on this machine.</summary>
public sealed class LocalGameService : IGameService
{
    public bool IsAuthenticated { get; private set; }

    public string UserID => "local";

    private static int BestScore => PlayerData.Instance.GetHighScore();

    public void Authenticate(Action<bool> done) => done(IsAuthenticated = true);

    public void LoadScores(string leaderboardId, Action<Leaderboard?> done) => done(IsAuthenticated ? new(leaderboardId, BestScore) : null);

    public void ShowLeaderboard() => ShareStatusPopup.Instance.OpenPopup("Leaderboard", $"Your best score is {BestScore:N0}.");
}
