/*
 * Checks that a tilt reading with hand sway drifts a little while no key is held, and that
 * calibrating makes the current pose level again. A second reading without sway runs beside it
 * under the same input, so the drift can only come from the sway.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class HandSwayTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AHandHeldTiltIsLevelAtCalibrationThenWandersWithinItsSwayWhileTheKeysRest()
    {
        var (held, still) = (new TiltCalibration(0.5f, handSway: 0.1f), new TiltCalibration(0.5f));
        held.CalibrateAccelerometer();
        Assert.Equal((0, 0, -1), held.GetAccelerometer());

        var readings = new List<float>();
        for (var step = 0; step < 8 * Clock.StepsPerSecond; step++)
        {
            _play.Step();
            readings.Add(held.GetAccelerometer().X);
            Assert.Equal((0, 0, -1), still.GetAccelerometer());
        }
        // Never more than twice the sway from where it was level, and never still for long.
        Assert.All(readings, x => Assert.InRange(x, -0.1, 0.1));
        // Guards against a sway that passes the range check by standing still.
        Assert.True(readings.Max() - readings.Min() > 0.01);

        held.CalibrateAccelerometer();
        Assert.Equal((0, 0, -1), held.GetAccelerometer());
        _play.Press(Key.Right);
        _play.Wait(0.5);
        // The tolerance leaves room for the sway on top of the full tilt.
        Assert.Equal(0.5, held.GetAccelerometer().X, 0.05);
    }
}
