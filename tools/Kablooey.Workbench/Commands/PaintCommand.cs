using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kablooey.Workbench;

/// <summary>
/// Times the painter alone, without a window, on the same frames each time: steady enough on a busy machine to tell two builds
/// apart, and with a fingerprint of the pixels, so that a quicker path can be shown to paint the same frames.
/// </summary>
public sealed class PaintCommand : Command
{
    private const int Frames = 120, Passes = 3, Settling = 10;
    private static readonly SKSizeI UsualSize = new(3840, 2160);

    public override string Name => "paint";
    public override string Usage => $"NAME [--size WxH] {SetupOptions.Usage}";
    public override string Summary =>
        "Prints name; the median ms of painting each of its frames at its best of three passes; a fingerprint of the frames' pixels. " +
        "The floor comes first. Set DOTNET_PROCESSOR_COUNT=1 for one painting thread.";

    public override int Run(Arguments arguments)
    {
        var size = arguments.Size("size") ?? UsualSize;
        using var compositor = new Compositor();
        var frame = new uint[size.Width * size.Height];
        foreach (var exhibit in (List<Exhibit>)[BenchGallery.Floor, .. Gallery.Select(arguments.RequiredSubject)])
        {
            var best = Enumerable.Repeat(double.MaxValue, Frames).ToArray();
            var fingerprint = 0UL;
            for (var pass = 0; pass < Passes; pass++)
            {
                using var play = Playtest.Start(exhibit.Setup.With(arguments));
                exhibit.Reach(play);
                for (var i = 0; i < Settling; i++) Paint(compositor, play, size, frame);
                for (var i = 0; i < Frames; i++)
                {
                    play.Step();
                    best[i] = Math.Min(best[i], Paint(compositor, play, size, frame));
                    if (pass == 0) fingerprint = Fingerprint(fingerprint, frame);
                }
            }

            Row(exhibit.Name, FormattableString.Invariant($"{best.Order().ElementAt(Frames / 2):0.00}"), $"{fingerprint:x16}");
        }

        return 0;
    }

    // The same from one run to the next, unlike the runtime's own hash.
    private static ulong Fingerprint(ulong sum, uint[] frame)
    {
        foreach (var pixels in MemoryMarshal.Cast<uint, ulong>(frame)) sum = (sum ^ pixels) * 0x100000001b3;
        return sum;
    }

    private static double Paint(Compositor compositor, Playtest play, SKSizeI size, uint[] frame)
    {
        compositor.Begin(size);
        play.Game.Draw(compositor, size.Width, size.Height);
        var began = Stopwatch.GetTimestamp();
        compositor.Finish(frame);
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
