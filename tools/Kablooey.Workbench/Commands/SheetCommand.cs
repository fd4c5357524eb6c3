/*
 * Photographs the chosen exhibits in parallel and saves each as a PNG named after it. Every job
 * starts a play of its own from a setup worked out beforehand, and the jobs share just the queue
 * of problems. Logged errors and failures are collected there, printed at the end and turned into
 * exit code 1.
 */
using System.Collections.Concurrent;
using Kablooey.Desktop;

namespace Kablooey.Workbench;

/// <summary>Writes the pictures of the gallery.</summary>
public sealed class SheetCommand : Command
{
    public override string Name => "sheet";
    public override string Usage => $"NAME|all --out DIR [--size WxH] {SetupOptions.Usage}";
    public override string Summary =>
        "Writes a PNG of each screen and popup and a contact sheet of each minigame. NAME may be a prefix or a list.";

    public override int Run(Arguments arguments)
    {
        // The options are applied here, before the parallel part, so a bad one stops the command
        // instead of failing once for each exhibit.
        var exhibits = Gallery.Select(arguments.RequiredSubject).ConvertAll(exhibit => (exhibit, exhibit.Setup.With(arguments)));
        var (folder, size) = (arguments.OutputFolder(), arguments.Size("size") ?? DesktopWindow.UsualSize);
        var problems = new ConcurrentQueue<string>();
        exhibits.AsParallel().ForAll(job =>
        {
            var (exhibit, setup) = job;
            try
            {
                using var play = Playtest.Start(setup);
                using var picture = exhibit.Photograph(play, size);
                var path = Path.Combine(folder, exhibit.Name + ".png");
                picture.SavePng(path);
                Row(exhibit.Name, path);
                foreach (var error in play.Errors.Distinct()) problems.Enqueue($"{exhibit.Name} logged: {error}");
            }
            catch (Exception failure)
            {
                // Caught for each job, so one broken exhibit does not cost the others their
                // pictures. An unexpected exception is kept whole, with its stack trace.
                problems.Enqueue($"{exhibit.Name} failed: {(failure is PlayFailedException ? failure.Message : failure)}");
            }
        });

        foreach (var problem in problems) Console.Error.WriteLine(problem);
        return problems.IsEmpty ? 0 : 1;
    }
}
