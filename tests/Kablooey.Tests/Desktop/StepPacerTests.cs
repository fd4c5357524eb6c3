/*
 * Checks that StepPacer turns frame times into 60 game steps a second at several frame rates, and
 * that it limits the catching up after a stall.
 */
using Kablooey.Desktop;

namespace Kablooey.Tests;

public sealed class StepPacerTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(50)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void AMinuteHasTheSameStepsAtAnyFrameRate(double framesPerSecond)
    {
        var pacer = new StepPacer();
        // At 59.94 frames a second this makes 3596 frames, or about 59.99 seconds, hence the slack
        // around 3600.
        var steps = Enumerable.Range(0, (int)(60 * framesPerSecond)).Sum(_ => pacer.StepsAfter(TimeSpan.FromSeconds(1 / framesPerSecond)));
        Assert.InRange(steps, 3598, 3602);
    }

    [Fact]
    public void AStallIsCaughtUpByFiveStepsAndUnevenFramesThenGetOneEach()
    {
        var pacer = new StepPacer();
        // Three seconds are worth 180 steps. The rest must be dropped, or the frames of about 13.7
        // and 19.7 ms below would get more than one.
        Assert.Equal(5, pacer.StepsAfter(TimeSpan.FromSeconds(3)));
        for (var frame = 0; frame < 600; frame++)
        {
            Assert.Equal(1, pacer.StepsAfter(TimeSpan.FromMilliseconds(1000.0 / 60 + (frame % 2 == 0 ? -3 : 3))));
        }
    }
}
