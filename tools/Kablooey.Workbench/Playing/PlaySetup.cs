namespace Kablooey.Workbench;

/// <summary>How a <see cref="Playtest"/> begins.</summary>
public sealed record PlaySetup
{
    public int Seed { get; init; } = 1;

    /// <summary>In UTC. The usual one is noon on a day of no festival.</summary>
    public DateTime Date { get; init; } = new(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc);
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>For whoever starts a minigame in the play.</summary>
    public int Difficulty { get; init; }

    /// <summary>The score that the player has gathered in earlier runs.</summary>
    public int? Score { get; init; }
    public int? Coins { get; init; }

    /// <summary>Loads none of the game's scenes, only an empty <see cref="Playtest.Stage"/> with a camera.</summary>
    public bool IsBare { get; init; }

    /// <summary>Lets the play go on after a logged exception, for a test of how the game bears one.</summary>
    public bool ToleratesExceptions { get; init; }

    /// <summary>Changes the host: its language, say, or its devices.</summary>
    public Func<Host, Host> Host { get; init; } = host => host;

    /// <summary>Runs at each start, before the first scene: the place to replace resources and stored values.</summary>
    public Action? Prepare { get; init; }
}
