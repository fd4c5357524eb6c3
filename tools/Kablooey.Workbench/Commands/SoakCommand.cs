using Kablooey.Desktop;

namespace Kablooey.Workbench;

/// <summary>Lets a monkey loose on the whole game and watches for errors, dead ends and leaks.</summary>
public sealed class SoakCommand : Command
{
    // Memory is measured at each of these minigames and compared with the first, and the game is not restarted in between.
    private static readonly int[] MeasuredMinigames = [50, 300, 1000];
    private const int RehearsalMinutes = 90;
    private const double GrowthAllowed = 1.1;
    private const double Megabyte = 1 << 20;

    public override string Name => "soak";
    public override string Usage => "[--minutes N] [--seed S] [--out DIR]";
    public override string Summary =>
        "A monkey plays for N minutes of game time. Prints the screens reached; a picture of a failure goes to DIR.";

    public override int Run(Arguments arguments)
    {
        NativeHeap.KeepLean();
        var (minutes, seed) = (arguments.Number("minutes") ?? 10, arguments.Number("seed") ?? 1);
        if (minutes > RehearsalMinutes) FillSharedCaches(seed);
        var memory = new List<double>();
        using var soak = new Soak(seed);
        soak.MinigameLoaded += count =>
        {
            soak.MayRestart = count < MeasuredMinigames[0] || count >= MeasuredMinigames[^1];
            if (!MeasuredMinigames.Contains(count)) return;
            var (heap, process) = MeasureMemory();
            memory.Add(process);
            Row("memory", count, Math.Round(heap, 1), Math.Round(process), $"{Growth(memory):+0.0;-0.0}%");
        };

        try
        {
            soak.Run(minutes);
        }
        catch (PlayFailedException) when (arguments.Text("out") != null)
        {
            soak.SavePicture(Path.Combine(arguments.OutputFolder(), "soak.png"));
            throw;
        }
        finally
        {
            foreach (var screen in soak.Reached) Row("reached", screen);
            Row("played", Math.Round(soak.Minutes, 1), soak.Minigames, soak.Restarts);
        }

        var hasGrown = memory.Count > 1 && memory.Max() > memory[0] * GrowthAllowed;
        return hasGrown ? throw new PlayFailedException("Memory grew by more than a tenth.") : 0;
    }

    /// <summary>How much the last measurement is above the first, in per cent.</summary>
    private static double Growth(List<double> memory) => (memory[^1] / memory[0] - 1) * 100;

    /// <summary>What is still in use, in megabytes: by live objects, which depends on the scene, and by the whole process.</summary>
    private static (double Heap, double Process) MeasureMemory()
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
        return (heap / Megabyte, Environment.WorkingSet / Megabyte);
    }

    // Code is compiled, and pictures and sounds are made, once and for good, and meeting a screen for the first time late in the
    // day is no leak. So a run that is long enough to be measured is preceded by another game that fills those caches.
    private static void FillSharedCaches(int seed)
    {
        WarmUp.Start().Join();
        foreach (var name in Sheets.Names) _ = Sheets.Get(name).Ids;
        using var rehearsal = new Soak(~seed);
        rehearsal.Run(RehearsalMinutes);
    }
}
