/*
 * Samples each paint's shading function over a grid of points and checks that its colour stops
 * changing from its steady depth onwards. A new paint that marks pixels as steady belongs in
 * Paints.
 */
using Kablooey.Minigames;
using Kablooey.Minigames.Seasonal;
using Kablooey.Minigames.Standard;

namespace Kablooey.Tests;

public sealed class PaintTrailTests
{
    public static TheoryData<string, PaintTrail.Shading, float> Paints => new()
    {
        { "rainbow", RainbowStream.Shade, RainbowStream.SteadyDepth },
        { "mustard", HotdogScene.Shade, HotdogScene.SteadyDepth },
        { "cut", TeebleValentinesScene.Slit, TeebleValentinesScene.SlitSteadyDepth },
    };

    // Paint marked steady is never shaded again, so a deeper stamp over it must not have changed its colour.
    [Theory]
    [MemberData(nameof(Paints))]
    public void PaintAtItsSteadyDepthLooksAsItWouldAtAnyDepthBeyond(string paint, PaintTrail.Shading shade, float steady)
    {
        for (var x = -6f; x <= 6; x += 0.37f)
        {
            for (var y = -4f; y <= 4; y += 0.29f)
            {
                // The colours must match exactly, since a skipped pixel keeps its old colour for
                // good.
                for (var depth = steady; depth <= 1; depth += 0.01f) Assert.True(shade((x, y), depth) == shade((x, y), 1), $"{paint} at ({x}, {y}), {depth}");
            }
        }
    }
}
