/*
 * Tests saving by playing two roles. With --victim, Run becomes the victim, which saves until it
 * is killed. Without it, Run is the judge, which endows a game in a temporary folder, then in each
 * round starts this same program as a victim on that folder, kills it after a random delay and
 * boots the game again to check the sums. The folder carries the state from process to process and
 * round to round, so each round goes on from what the last kill left.
 */
using System.Diagnostics;

namespace Kablooey.Workbench;

/// <summary>
/// Kills a game in the middle of saving, over and over, and checks each next start. The victim only moves things from one place
/// to another, coins into parts and pending points into the total, so whatever sum comes out smaller was lost.
/// </summary>
public sealed class KillCommand : Command
{
    /// <summary>
    /// Fortune is both the starting coins and the starting pending points. After three whole steps
    /// 30 coins have become three parts, and 21 points have moved to the total.
    /// </summary>
    private const int Fortune = 100_000_000, PartPrice = 10, PointsAStep = 7;
    private const int LongestLifeMilliseconds = 150;

    public override string Name => "kill";
    public override string Usage => "[--rounds N] [--seed S] [--victim DIR]";
    public override string Summary => "Kills a saving game N times. A row for each: round, coins, parts, total score, pending points.";

    public override int Run(Arguments arguments)
    {
        // SaveUntilKilled loops without an exit, so a victim does not go on to make a folder or
        // start victims of its own.
        if (arguments.Text("victim") is { } home) SaveUntilKilled(home);

        var folder = Directory.CreateTempSubdirectory("kablooey-").FullName;
        try
        {
            var dice = new RandomStream(arguments.Number("seed") ?? 1);
            Endow(folder);
            long wealth = Fortune;
            for (var round = 1; round <= (arguments.Number("rounds") ?? 200); round++)
            {
                KillVictim(folder, afterMilliseconds: dice.Range(0, LongestLifeMilliseconds));
                wealth = Inspect(folder, round, wealth);
            }
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Game Boot(string folder, bool isLive = false)
    {
        var game = KablooeyGame.BootEmpty(new() { DataFolder = folder, IsLive = isLive });
        DataServices.Place(Scenes.Active.Root, []);
        game.Step();
        return game;
    }

    /// <summary>
    /// Counts up to the first part that is missing, so it relies on parts being added in order from
    /// Part0: with Part0 to Part2 owned, it gives 3.
    /// </summary>
    private static int PartsOwned() =>
        Enumerable.Range(0, int.MaxValue).First(i => !GameSaveManager.Instance.Inventory.ContainsItem($"Part{i}"));

    private static void Endow(string folder)
    {
        using var game = Boot(folder);
        GameSaveManager.Instance.AwardMoney((ulong)(Fortune - GameSaveManager.Instance.Money), "Award", "Workbench");
        Preferences.SetInt(PlayerData.PendingScoreKey, Fortune);
    }

    private static void SaveUntilKilled(string folder)
    {
        var game = Boot(folder, isLive: true);
        var save = GameSaveManager.Instance;
        // Tells the judge that booting is over. Printed any earlier, the random delay would be
        // spent on startup instead of on saving.
        Console.WriteLine("saving");
        for (var part = PartsOwned(); ; part++)
        {
            save.ConsumeMoney(PartPrice, $"Part{part}", "Workbench");
            save.Inventory.AddItem($"Part{part}");
            Preferences.SetInt(PlayerData.PendingScoreKey, Preferences.GetInt(PlayerData.PendingScoreKey) - PointsAStep);
            PlayerData.Instance.IncrementTotalScore(PointsAStep);
            game.Step();
            Thread.Sleep(5);
        }
    }

    private static void KillVictim(string folder, int afterMilliseconds)
    {
        var start = new ProcessStartInfo("dotnet",
            [typeof(KillCommand).Assembly.Location, "kill", "--victim", folder])
        { RedirectStandardOutput = true };
        using var victim = Process.Start(start)!;
        if (victim.StandardOutput.ReadLine() == null) throw new PlayFailedException("The victim ended by itself.");
        Thread.Sleep(afterMilliseconds);
        victim.Kill();
        // Kill does not wait for the process to end, and Inspect must not open the folder while
        // the victim may still be writing to it.
        victim.WaitForExit();
    }

    /// <summary>Returns what the coins and parts are worth together. A part that was kept but not yet paid for makes that rise.</summary>
    private static long Inspect(string folder, int round, long wealthBefore)
    {
        using var game = Boot(folder);
        var (coins, parts) = (GameSaveManager.Instance.Money, PartsOwned());
        var (total, pending) = (PlayerData.Instance.GetTotalScore(), Preferences.GetInt(PlayerData.PendingScoreKey));
        Row(round, coins, parts, total, pending);

        var wealth = coins + (long)parts * PartPrice;
        if (Directory.EnumerateFiles(folder, "*.damaged*").Any()) throw new PlayFailedException("A file was left damaged.");
        // The second test ties the points to the parts: 3 parts demand a total of 21 and
        // 99,999,979 pending.
        if (total + pending != Fortune || total != parts * PointsAStep)
        {
            throw new PlayFailedException("The points are neither as before nor as after.");
        }
        // The result is the next round's lower limit, so wealth that rose in one round may not
        // fall back in a later one.
        return wealth >= wealthBefore ? wealth : throw new PlayFailedException("Coins or parts were lost.");
    }
}
