/*
 * Checks how the intro overlay chooses among its animation sets. A bare stage holds four sets, one
 * disabled, that each leave the header at a different scale, so the header's final scale tells
 * which set a run used.
 */
using Kablooey.Workbench;
using static Kablooey.Flow.MinigameIntroController;

namespace Kablooey.Tests;

public sealed class InstructionOverlayTests
{
    [Fact]
    public void EveryEnabledAnimationSetIsUsedOnceAPassAndNeverTwiceRunning()
    {
        using var play = Playtest.Bare();
        var canvas = play.Stage.Canvas(Layers.Instructions);
        var content = canvas.Page("Content");
        var overlay = canvas.Add(new MinigameIntroController
        {
            contentRootObj = content, darkenatorImg = content.Wash(Palette.Ink), beanImg = content.Icon(null),
            headerTextCom = content.Heading(""), subtitleTextCom = content.Caption(""),
            useOverrideInstructionPeriod = true, overrideInstructionPeriod = 0.1f,
            introAnimationSets = [SetEndingAt(1), SetEndingAt(2), SetEndingAt(3), SetEndingAt(4, enabled: false)],
        });

        var used = new List<float>();
        while (used.Count < 30)
        {
            var display = overlay.StartIntroSequence(new());
            play.Until(() => display.IsDone);
            used.Add(overlay.headerTextCom.Object.LocalScale.X);
        }
        // Three sets are enabled, so thirty runs make ten passes. Order allows any sequence within
        // a pass, while a 4 from the disabled set fails.
        Assert.All(used.Chunk(3), pass => Assert.Equal([1f, 2f, 3f], pass.Order()));
        // Passes alone would allow 1, 2, 3 and then 3, 1, 2, so neighbours are compared across the
        // seam too.
        Assert.DoesNotContain(used.Zip(used.Skip(1)), pair => pair.First == pair.Second);
    }

    private static ProgrammaticAnimationSet SetEndingAt(float scale, bool enabled = true) =>
        new() { enabled = enabled, headerAnimationData = new() { endScale = new(scale, scale, 1) } };
}
