/*
 * Plays every combination of the chosen minigames, difficulties and seeds with an automatic
 * player. Orders turns the arguments into a list of plays, which Run hands to MinigamePlay.Run in
 * parallel, printing a row for each report. When all are done, the reports are grouped by minigame
 * and difficulty into win rates. Those go to standard error, so that standard output holds nothing
 * but rows.
 */
namespace Kablooey.Workbench;

/// <summary>Has automatic players play minigames, with no window, on all cores.</summary>
public sealed class PlayCommand : Command
{
    private const int ErrorsShown = 5;

    public override string Name => "play";
    public override string Usage =>
        "NAME|all [--difficulty N|all] [--seed S] [--seeds COUNT] [--player skilled|idle|monkey|loser] [--tilt keys|mouse]";
    public override string Summary =>
        "A row for each play: scene, difficulty, seed, player, outcome, seconds, errors. Win rates go to standard error.";

    public override int Run(Arguments arguments)
    {
        var reports = new List<PlayReport>();
        // AsOrdered gives the reports back in the order of the list, however long each play takes,
        // so rows can be compared between runs. The loop body runs on the calling thread, so the
        // list of reports needs no lock.
        foreach (var report in Orders(arguments).AsParallel().AsOrdered().Select(MinigamePlay.Run))
        {
            var order = report.Order;
            Row(order.Minigame.Name, order.Difficulty, order.Seed, Lower(order.Player), Lower(report.Outcome),
                MathF.Round(report.Seconds, 2), report.Errors.Count);
            reports.Add(report);
        }

        foreach (var game in reports.GroupBy(report => report.Order.Minigame.Name))
        {
            Console.Error.WriteLine($"{game.Key}: {string.Join("  ", game.GroupBy(report => report.Order.Difficulty).Select(WinRate))}");
            // Many seeds tend to hit the same error, so repeats are dropped before the limit is
            // applied.
            foreach (var error in game.SelectMany(report => report.Errors).Distinct().Take(ErrorsShown))
            {
                Console.Error.WriteLine($"  error: {error}");
            }
        }
        return reports.TrueForAll(report => report.IsClean) ? 0 : 1;
    }

    private static List<PlayOrder> Orders(Arguments arguments)
    {
        if (!Enum.TryParse<PlayerKind>(arguments.Text("player") ?? "skilled", ignoreCase: true, out var player))
        {
            throw new UsageException("There is no such player.");
        }
        // The word "all" is tested first because it is not a number. Without the option,
        // difficulty 0 alone is played.
        var difficulties = arguments.Text("difficulty") == "all"
            ? Enumerable.Range(0, GameSequenceController.HighestDifficulty + 1)
            : [arguments.Number("difficulty") ?? 0];
        // The last clause varies fastest, so the seeds of one difficulty stay together. With
        // --seed 5 --seeds 3, each difficulty is played with seeds 5, 6 and 7.
        return
        [
            .. from minigame in Arguments.Select(arguments.RequiredSubject, MinigameScene.All, minigame => minigame.Name)
               from difficulty in difficulties
               from seed in Enumerable.Range(arguments.Number("seed") ?? 1, arguments.Number("seeds") ?? 1)
               let order = new PlayOrder(minigame, difficulty, seed, player)
               select arguments.Text("tilt") is { } tilt ? order with { UsesKeys = tilt == "keys" } : order,
        ];
    }

    /// <summary>
    /// Gives text such as "d2 won 3/4 in 12.5s". The seconds are the mean of all the plays, lost
    /// and stuck ones included.
    /// </summary>
    private static string WinRate(IGrouping<int, PlayReport> plays)
    {
        var stuck = plays.Count(play => play.Outcome == Outcome.Stuck);
        var (won, seconds) = (plays.Count(play => play.Outcome == Outcome.Won), plays.Average(play => play.Seconds));
        return FormattableString.Invariant($"d{plays.Key} won {won}/{plays.Count()} in {seconds:0.0}s{(stuck > 0 ? $" STUCK {stuck}" : "")}");
    }

    private static string Lower(Enum value) => value.ToString().ToLowerInvariant();
}
