namespace Kablooey.Services;

/// <summary>A leaderboard, with the local player's best score on it.</summary>
public sealed record Leaderboard(string Id, int LocalScore)
{
    public string FormattedScore => FormattableString.Invariant($"{LocalScore:N0}");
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
