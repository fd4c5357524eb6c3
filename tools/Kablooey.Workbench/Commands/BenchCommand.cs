/*
 * Plays each exhibit in one unthrottled window and prints a row of timings for it. Run waits for
 * the warm-up, then gives every exhibit to Measure, which brings a fresh play to the exhibit's
 * start, settles it, and hooks a FrameMeter around each step while the exhibit performs. A failed
 * play costs only its own row, but the exit code is then 1, as it is when the window has been
 * closed.
 */
using System.Diagnostics;
using Kablooey.Desktop;
using SkiaSharp;

namespace Kablooey.Workbench;

/// <summary>Measures whole frames in the real window: one step, the drawing and the showing.</summary>
public sealed class BenchCommand : Command
{
    private const int MostStuttersTold = 10;
    private static readonly SKSizeI UsualSize = new(1920, 1080);
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(0.4);

    public override string Name => "bench";
    public override string Usage => $"[NAME|all] [--size WxH] {SetupOptions.Usage}";
    public override string Summary => "Prints name; median, 99th-percentile and worst frame in ms; bytes allocated a frame; peak memory in MB.";

    public override int Run(Arguments arguments)
    {
        // The floor always comes first, whatever is asked for, so that each run has its own
        // baseline.
        List<Exhibit> exhibits = [BenchGallery.Floor, .. arguments.Subject is null or "all" ? Gallery.Screens() : Gallery.Select(arguments.Subject)];
        using var window = new DesktopWindow(arguments.Size("size") ?? UsualSize, isThrottled: false);
        WarmUp.Start().Join();

        var failures = 0;
        // The window is checked before each exhibit, so closing it ends the run without starting
        // another.
        foreach (var exhibit in exhibits.TakeWhile(_ => !window.IsClosed))
        {
            try
            {
                PeakMemory.Reset();
                var meter = Measure(exhibit, exhibit.Setup.With(arguments), window);
                // A share of 1 picks the slowest frame.
                Row(exhibit.Name, Time(meter, 0.5), Time(meter, 0.99), Time(meter, 1), meter.BytesPerFrame, PeakMemory.Megabytes);
                foreach (var stutter in meter.Stutters.Take(MostStuttersTold)) Console.Error.WriteLine($"{exhibit.Name}: {stutter}");
            }
            catch (PlayFailedException failure)
            {
                Console.Error.WriteLine($"{exhibit.Name} failed: {failure.Message}");
                failures++;
            }
        }
        return failures == 0 && !window.IsClosed ? 0 : 1;
    }

    private static string Time(FrameMeter meter, double share) => FormattableString.Invariant($"{meter.Percentile(share):0.00}");

    private static FrameMeter Measure(Exhibit exhibit, PlaySetup setup, DesktopWindow window)
    {
        // The garbage of the last row's game is not this row's to pay for.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        using var play = Playtest.In(window, setup);
        exhibit.Reach(play);

        // The way here was not drawn, so what a player's earlier frames would have baked is baked now.
        for (var settling = Stopwatch.StartNew(); settling.Elapsed < SettlingTime;) window.ShowFrame(play.Game);

        // Made only after settling, so the frames shown above are not counted.
        var meter = new FrameMeter();
        play.WaitsForLoads = false;
        // Handlers run in the order they were added, and the figures depend on it: EndStep must
        // come before ShowFrame and EndFrame after it. A step of 4 ms and a drawing of 6 ms then
        // give a step time of 4 and a frame of 10.
        play.Stepping += meter.BeginFrame;
        play.Stepped += meter.EndStep;
        play.Stepped += () => window.ShowFrame(play.Game);
        play.Stepped += meter.EndFrame;
        exhibit.Perform(play);
        // Errors that the play only collected also void the row; the first one becomes the
        // message.
        return play.Errors is [var error, ..] ? throw new PlayFailedException(error) : meter;
    }
}
