/*
 * Checks how a Skeleton runs its clips: cues, events, loops, completion, time scales, nesting and
 * the ClipMachine on top. The constructor builds a one-second "roll" and an empty "rest", and has
 * each cue, event and completion write to the Diary. Tests then move time by game steps, sixty to
 * the second, or directly with Advance, and compare the Diary and the ball's place.
 */
namespace Kablooey.Engine.Tests;

public sealed class PlaybackTests : GameFixture
{
    private readonly Skeleton _skeleton;
    private readonly SceneObject _ball;

    public PlaybackTests()
    {
        _skeleton = Put("Rig", default, new Skeleton());
        _ball = _skeleton.Object.Child("Ball");
        _skeleton.Clip("roll", 1, c =>
        {
            // Linear from 0 to 6 in a second, so the ball's X is six times the clip's time; the
            // expected places below rest on this.
            c.Of(_ball).MoveX(1, 6, Ease.Linear);
            c.Cue(0, () => Diary.Add("start")).Event(0.5, "half").Cue(1, () => Diary.Add("last"));
        });
        _skeleton.Clip("rest", 1, _ => { });
        _skeleton.Completed += () => Diary.Add("done");
        _skeleton.EventRaised += raised => Diary.Add(raised.Name);
    }

    [Fact]
    public void AClipEndsOnItsLastStepAndHoldsItsPose()
    {
        _skeleton.Play("roll");
        // 59 steps end just short of one second; the next one reaches the end.
        Step(59);
        Expect("start, half");
        Step();
        Expect("last, done");
        Step(90);
        Expect("");
        Assert.Equal((6, false, "roll"), (_ball.X, _skeleton.IsPlaying, _skeleton.ClipName));
    }

    [Fact]
    public void EveryLoopIsHeardEvenWithinOneAdvance()
    {
        _skeleton.Play("roll", loop: true);
        _skeleton.WhenCompleted(() => Diary.Add("once"));
        // Passes two ends and stops 0.25 into the third round, where X is 6 × 0.25 = 1.5. The
        // WhenCompleted callback is heard at the first end only.
        _skeleton.Advance(2.25f);
        Expect("start, half, last, done, once, start, half, last, done, start");
        Assert.Equal(1.5, _ball.X, 3);
    }

    [Fact]
    public void AListenerThatPlaysAnotherClipEndsThisOne()
    {
        _skeleton.Play("roll", then: "roll");
        _skeleton.EventRaised += _ => _skeleton.Play("rest");
        // The listener switches clips at 0.5. The remaining half second is not spent on "rest",
        // whose time stays 0, and neither "last", "done" nor the queued "roll" follows.
        _skeleton.Advance(1);
        Expect("start, half");
        Assert.Equal(("rest", 0), (_skeleton.ClipName, _skeleton.Time));

        _skeleton.Play("rest", then: "roll");
        _skeleton.Advance(1);
        Assert.Equal("roll", _skeleton.ClipName);
    }

    [Fact]
    public void AFrozenClipIsSilentAndCanBeWoundByHand()
    {
        _skeleton.Play("roll");
        _skeleton.Speed = 0;
        Step(10);
        // Setting the time moves the pose, 6 × 0.75 = 4.5, but the cues and events it jumps over
        // stay silent.
        _skeleton.Time = 0.75f;
        Step(10);
        Expect("");
        Assert.Equal(4.5, _ball.X, 3);

        // Beyond the end, the clip finishes on stepping even at speed 0.
        _skeleton.Time = 5;
        Step(10);
        Expect("last, done");
    }

    /// <summary>
    /// Fifteen steps are 0.25 seconds. Scales 1 and 2 give 0.5, a game scale of 0 gives 0, and
    /// ignoring the game's scale leaves 0.25. The skeleton is invisible throughout and must still
    /// advance.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false, 0.5)]
    [InlineData(0, 1, false, 0)]
    [InlineData(0, 1, true, 0.25)]
    public void TimeScalesMultiplyAndTheGamesCanBeIgnored(float game, float own, bool ignores, double expected)
    {
        (Clock.Scale, _skeleton.TimeScale, _skeleton.IgnoresGameTime, _skeleton.Visible) = (game, own, ignores, false);
        _skeleton.Play("roll");
        Step(15);
        Assert.Equal(expected, _skeleton.Time, 3);
    }

    [Fact]
    public void AMissingClipIsReportedAndStillCompletes()
    {
        _skeleton.Play("nothing");
        // Also empties Errors, without which the fixture would fail the test on disposal.
        ExpectError("no clip 'nothing'");
        Step(60);
        Expect("done");
    }

    [Fact]
    public void NestedSkeletonsTakeTheirOpeningDirectionAtOnceAndOnlyOnce()
    {
        var finale = Put("Finale", default, new Skeleton { TimeScale = 0 });
        finale.Clip("win", 2, c => c.Of(_skeleton).Play(0, "roll").Play(1.5, "rest"));
        finale.Play("win");
        // The finale stands still, yet "roll" starts at once and runs for 0.25. Were it started
        // again when the finale begins to move, the time below would be 0.25 and not 0.5.
        Step(15);
        finale.TimeScale = 1;
        Step(15);
        Assert.Equal(0.5, _skeleton.Time, 3);
        // Brings the finale to 95 steps, about 1.58 seconds, past its direction at 1.5.
        Step(80);
        Assert.Equal("rest", _skeleton.ClipName);
    }

    [Fact]
    public void AMachineFollowsTriggersBoolsAndFloats()
    {
        var machine = _skeleton.Object.Add(new ClipMachine(_skeleton, "Off")
            .OnTrigger(ClipMachine.Any, "rest", "Go").OnEnd("rest", "Off").OnBool("Off", "roll", "Manual").Blend("roll", "Blend"));
        machine.Trigger("Go");
        Step(30);
        Assert.Equal("rest", machine.State);
        // 70 steps in all, past the one second of "rest", so OnEnd leads back to "Off".
        Step(40);
        Assert.Equal("Off", machine.State);

        machine.SetBool("Manual", true);
        machine.SetFloat("Blend", 1);
        Step(5);
        // A blended clip takes its place from the float, not from time: it goes back from 1 to
        // 0.25 and stays there, at X 1.5.
        machine.SetFloat("Blend", 0.25f);
        Step(30);
        Assert.Equal(("roll", 1.5f), (machine.State, _ball.X));
    }
}
