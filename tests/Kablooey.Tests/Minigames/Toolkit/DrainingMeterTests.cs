namespace Kablooey.Tests;

public sealed class DrainingMeterTests
{
    // Capped at full or not; idle time owed back; the hardest pace needs more than four clicks a second.
    [Theory]
    [InlineData(true, 1, 0, 1, 0, 1f)]
    [InlineData(true, 0.9f, 0, 4, 1, 0.8f)]
    [InlineData(false, 0.9f, 0, 4, 1, 1.7f)]
    [InlineData(false, 0, 0, 0, 2, -0.4f)]
    [InlineData(false, 0, 4, 4, 1, 0f)]
    [InlineData(false, 0, 5, 5, 1, 0.05f)]
    public void ClicksRaiseItAndTimeDrainsItWithNoFloor(bool capsAtFull, float start, int difficulty, int clicks, float seconds, float expected)
    {
        var meter = new DrainingMeter { CapsAtFull = capsAtFull, Progress = start };
        meter.Tune(difficulty, DrainingMeter.InputStrength, DrainingMeter.DrainStrength);
        for (var click = 0; click < clicks; click++) meter.Tap();
        meter.Flow(seconds);
        Assert.Equal(expected, meter.Progress, tolerance: 1e-5);
        Assert.InRange(meter.Shown, 0, 1);
    }
}
