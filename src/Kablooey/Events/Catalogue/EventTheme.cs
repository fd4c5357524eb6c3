namespace Kablooey.Events;

/// <summary>The name, look, length and pacing of one enabled event.</summary>
/// <param name="RewardLevels">The levels after its start that bring its cosmetics and decorations.</param>
public sealed record EventTheme(ThemedEventTypes Type, string Name, Color Colour, int[] RewardLevels, string Invitation)
{
    /// <summary>Null for an event that never ends.</summary>
    public int? Days { get; init; }

    /// <summary>What the end screen says.</summary>
    public string Farewell { get; init; } = "It was fun while it lasted! Whatever you missed is on sale.";

    /// <summary>Whether its rewards begin with a decoration; cosmetics and decorations then take turns.</summary>
    public bool DecoratesFirst { get; init; }

    /// <summary>An emblem in a square of 96 pixels.</summary>
    public Sprite Icon => EventThemes.IconSheet[Type.ToString()];

    public Sprite Splash => EventThemes.SplashSheet[Type.ToString()];
}
