/*
 * Renders the sounds in the catalogue and reports those that are too loud, nearly silent or click
 * at their ends or loop point. Sounds are checked in parallel, so faults go into a concurrent bag
 * and are sorted before they are shown.
 */
using System.Collections.Concurrent;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class EverySoundTests
{
    private const double FullScale = short.MaxValue;

    [Fact]
    public void NoSoundClipsIsSilentOrClicks()
    {
        var sounds = SoundCatalogue.Find();
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(sounds, new ParallelOptions { MaxDegreeOfParallelism = 3 }, named =>
        {
            if (FaultOf(named.Sound) is { } fault) faults.Add($"{named.Name} {fault}");
        });

        Assert.Contains(sounds, named => named.Name == "BeanVoice.Tiny.Giggle");
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    private static string? FaultOf(Sound sound)
    {
        var samples = sound.Render();
        var peak = 0;
        // Samples are widened to int because the absolute value of -32768 doesn't fit in a short.
        foreach (int sample in samples) peak = Math.Max(peak, Math.Abs(sample));
        var decibels = 20 * Math.Log10(peak / FullScale);
        if (decibels > -1) return $"peaks at {decibels:0.0} dB";
        // A peak of 0 gives minus infinity and ends here, so an empty sound never reaches the
        // indexing below.
        if (decibels < -36) return "is all but silent";
        if (!sound.IsSeamless) return samples[0] == 0 && samples[^1] == 0 ? null : "does not fade at its ends";

        // The step across the join may be no steeper than the steps on either side of it.
        const int Nearby = 600;
        var stride = sound.Channels;
        var steepest = 0;
        for (var i = stride; i < Math.Min(Nearby * stride, samples.Length); i += stride)
        {
            steepest = Math.Max(steepest, Math.Max(Math.Abs(samples[i] - samples[i - stride]), Math.Abs(samples[^i] - samples[^(i + stride)])));
        }

        // Compares the first channel only, stepping by stride. With a steepest step of 400, the
        // join may jump by 400 * 1.25 + 8 = 508.
        return Math.Abs(samples[0] - samples[^stride]) > steepest * 1.25 + 8 ? "clicks where it loops" : null;
    }
}
