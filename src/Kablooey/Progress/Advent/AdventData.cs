using System.Globalization;

namespace Kablooey.Progress;

/// <summary>
/// One day of the advent calendar. A prize is a type and a value joined by a full stop: "coins.100" or "costume." and a part's id.
/// </summary>
public sealed record AdventData(int day, int game, string iconMain, string[] iconsRewards, string[] rewards)
{
    public const string ThisGame = "Kablooey";
    private const int Columns = 5;

    /// <summary>The games that a card may belong to, numbered from 1.</summary>
    private static readonly (string Title, string Subtitle)[] Games =
    [
        (ThisGame, "Play Kablooey!"), ("Bean Bowling", "Play Bean Bowling!"), ("Runaway Trolley", "Play Runaway Trolley!"),
        ("Soup Kitchen", "Play Soup Kitchen!"),
    ];

    public bool IsOfThisGame => Games.ElementAtOrDefault(game - 1).Title == ThisGame;

    public string Subtitle => IsOfThisGame ? "Collect your Rewards!" : Games.ElementAtOrDefault(game - 1).Subtitle ?? "";

    /// <summary>Empty when the game is unknown or the settings name no page for it.</summary>
    public string StoreLink =>
        game < 1 || game > Games.Length ? "" : IsOfThisGame ? GameSettings.Current.StoreLink : GameSettings.Current.PromotionLink;

    /// <summary>Null for a row that is too short or has no numbers where they belong.</summary>
    public static AdventData? FromRow(string[] cells) => cells.Length >= Columns && TryNumber(cells[0], out var day)
        && TryNumber(cells[1], out var game)
        ? new(day, game, cells[2], cells[3].Split(','), cells[4].Split(','))
        : null;

    public static (string Type, string Value) SplitPrize(string prize) =>
        prize.Split('.') is [var type, var value, ..] ? (type.ToLowerInvariant(), value) : ("", "");

    public static bool TryNumber(string text, out int number) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number);
}
