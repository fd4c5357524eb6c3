namespace Kablooey.Workbench;

/// <summary>The options with which a command line changes how a play begins.</summary>
public static class SetupOptions
{
    public const string Usage = "[--difficulty N] [--seed S] [--score N] [--coins N] [--date D]";

    public static PlaySetup With(this PlaySetup setup, Arguments arguments) => setup with
    {
        Difficulty = arguments.Number("difficulty") ?? setup.Difficulty,
        Seed = arguments.Number("seed") ?? setup.Seed,
        Score = arguments.Number("score") ?? setup.Score,
        Coins = arguments.Number("coins") ?? setup.Coins,
        Date = arguments.Date("date") ?? setup.Date,
    };
}
