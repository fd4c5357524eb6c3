namespace Kablooey.Workbench;

/// <summary>Who plays. The loser is the skilled player doing its best to fail.</summary>
public enum PlayerKind { Skilled, Idle, Monkey, Loser }

public enum Outcome { Won, Lost, Stuck }

/// <summary>One play to be made.</summary>
public sealed record PlayOrder(MinigameScene Minigame, int Difficulty, int Seed, PlayerKind Player)
{
    /// <summary>Whether tilting is done by the keys alone rather than the mouse alone; by default on odd seeds.</summary>
    public bool UsesKeys { get; init; } = Seed % 2 == 1;
}

/// <summary>How a play went; the seconds run from the start of play to its end.</summary>
public sealed record PlayReport(PlayOrder Order, Outcome Outcome, float Seconds, IReadOnlyList<string> Errors)
{
    public bool IsClean => Outcome != Outcome.Stuck && Errors.Count == 0;
}
