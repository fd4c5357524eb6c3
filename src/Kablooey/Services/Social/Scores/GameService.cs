namespace Kablooey.Services;

/// <summary>A leaderboard, with the local player's best score on it.</summary>
public sealed record Leaderboard(string Id, int LocalScore)
{
    public string FormattedScore => FormattableString.Invariant($"{LocalScore:N0}");
}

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

/// <summary>Where the running game finds its <see cref="IGameService"/>.</summary>
public static class GameService
{
    public static IGameService Current
    {
        get => Game.State<Shared>().Service;
        set => Game.State<Shared>().Service = value;
    }

    private sealed class Shared
    {
        public IGameService Service = new LocalGameService();
    }
}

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
