/*
 * Tests tweens and spinners by letting a set time pass and comparing the value reached with the
 * one worked out from length, delay and mode. The waits add up within a test, so changing one
 * moves the later expectations.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class TweenerTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare();

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(UITweener.TweenMode.Once, 10, 1, 0)]
    [InlineData(UITweener.TweenMode.Loop, 2.5, 0, 1)]
    [InlineData(UITweener.TweenMode.PingPong, 7.5, 0, 0)]
    public void EachModeWaitsOutItsDelayAndTreatsTheEndItsOwnWay(UITweener.TweenMode mode, double x, int completions, int loops)
    {
        var (completed, looped) = (0, 0);
        var tween = _play.Stage.Child("Slider", (4, 0)).Add(new TweenPosition
        {
            To = (10, 0), TweenLength = 2, StartDelay = 1, tweenMode = mode, autoPlayOnEnable = true,
            OnComplete = () => completed++, OnLoop = () => looped++,
        });
        _play.Wait(0.95);
        // The object was placed at 4, so the tween puts it at its starting value while the delay
        // still runs.
        Assert.Equal(0, tween.Object.X);
        _play.Wait(2.55);
        // After 3.5 seconds, less the delay of 1, 2.5 seconds of a 2-second tween have passed.
        // Once has stopped at 10, Loop is a quarter into its second pass at 2.5, and PingPong is a
        // quarter of the way back at 7.5.
        Assert.Equal(x, tween.Object.X, 0.15);
        Assert.Equal((completions, loops), (completed, looped));
    }

    [Fact]
    public void ATweenCanBeSentBackFromItsOwnCompletionAndKeepsItsDirectionWhenShortened()
    {
        var tween = _play.Stage.Child("Panel").Add(new UiGroup()).Object.Add(new TweenCanvasGroupAlpha { to = 1, useRealTime = true });
        tween.OnComplete = () =>
        {
            // Cleared first, or the end of the way back would run this again.
            tween.OnComplete = null;
            tween.Play(forward: false);
            tween.SetTweenLength(0.5f);
        };
        Clock.Scale = 0;
        tween.Play(forward: true);
        _play.Wait(1.25);
        // The way up takes the first second. The other 0.25 is half of the shortened 0.5, so the
        // value is halfway down.
        Assert.Equal(0.5, tween.Value, 0.08);
        _play.Wait(0.5);
        Assert.Equal((0, false), (tween.Value, tween.Updating));
    }

    [Fact]
    public void SpinnersTurnAtTheirRates()
    {
        var steady = _play.Stage.Child("Steady").Add(new Rotate2D { rotationSpeed = 45 });
        var tweened = _play.Stage.Child("Tweened").Add(new AutoRotateTween { EndValue = (0, 0, 270), Duration = 45, SpeedBased = true });
        _play.Wait(1);
        Assert.Equal(45, steady.Object.Angle, 1.0);
        // With SpeedBased, Duration is read as 45 degrees a second. The turn towards 270 goes the
        // short way round, hence the negative angle.
        Assert.Equal(-45, tweened.Object.Angle, 1.0);
    }
}
