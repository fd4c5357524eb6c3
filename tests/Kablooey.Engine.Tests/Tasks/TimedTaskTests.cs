/*
 * Measures in exact frame numbers how long tasks wait and what ends them early. NoteAfter writes
 * the frame before and after a given wait, and runs up to that wait as soon as Run is called,
 * hence "began 0". The fixture advances 60 steps per second, so 0.1 seconds is 6 steps.
 */
using System.Collections;

namespace Kablooey.Engine.Tests;

public sealed class TimedTaskTests : GameFixture
{
    private readonly Component _owner;

    public TimedTaskTests() => _owner = Put("owner", default, new Owner());

    [Theory]
    [InlineData(1, false, 60)]
    [InlineData(2, false, 30)]
    [InlineData(0.5, false, 120)]
    [InlineData(0, true, 60)]
    public void ASecondLastsAsManyStepsAsItsClockSays(float scale, bool isReal, int steps)
    {
        // Scaled waits take 60 / scale steps: 30 at scale 2 and 120 at 0.5. A real wait ignores
        // the scale and ends even at 0.
        Clock.Scale = scale;
        _owner.Run(NoteAfter(isReal ? Wait.RealSeconds(1) : Wait.Seconds(1)));
        Step(200);
        Expect($"began 0, ended {steps}");
    }

    [Fact]
    public void NestedStepsTasksTweensAndConditionsAreWaitedForWithNoFrameLost()
    {
        _owner.Run(Outer());
        Step(100);
        // Each part begins in the frame where the previous one ended: 1 for the null, 6 steps to
        // 7, none for a condition already true, then 20, then 6 steps of tween to 26.
        Expect("began 0, ended 1, began 1, ended 7, began 7, ended 7, began 7, ended 20, began 20, ended 26");

        IEnumerator Outer()
        {
            yield return NoteAfter(null);
            yield return NoteAfter(Wait.Seconds(0.1));
            yield return NoteAfter(Wait.Until(() => true));
            yield return NoteAfter(Wait.Until(() => Clock.Frame == 20));
            yield return NoteAfter(_owner.Object.MoveXTo(1, 0.1));
        }
    }

    [Theory]
    [InlineData("stop", false)]
    [InlineData("blink", false)]
    [InlineData("destroy", false)]
    [InlineData("remove", false)]
    [InlineData("unload", false)]
    [InlineData("disable", true)]
    public void ATaskEndsWithItsObjectButOutlivesItsComponentsBeingDisabled(string fate, bool finishes)
    {
        var task = _owner.Run(NoteAfter(Wait.Seconds(0.1)));
        switch (fate)
        {
            case "stop": _owner.StopTasks(); break;
            // Tuple targets are assigned from left to right, so the object goes off and on again.
            // That brief absence is enough to end the task.
            case "blink": (_owner.Object.Active, _owner.Object.Active) = (false, true); break;
            case "destroy": _owner.Object.Destroy(); break;
            case "remove": _owner.Remove(); break;
            case "unload": Scenes.Unload(Stage.Scene); break;
            case "disable": _owner.Enabled = false; break;
        }
        // Checked before any step: a task that is ended is done at once.
        Assert.Equal(!finishes, task.IsDone);
        Step(10);
        Expect(finishes ? "began 0, ended 6" : "began 0");
    }

    [Fact]
    public void ATaskThatThrowsIsLoggedAndFreesWhoeverWaitsForIt()
    {
        var failing = _owner.Run(Failing());
        _owner.Run(NoteAfter(failing));
        Step(3);

        ExpectError("boom");
        // The waiting task resumes in frame 1, the same frame in which the other throws, rather
        // than hanging.
        Expect("began 0, ended 1");
        Assert.NotNull(failing.Failure);

        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    private IEnumerator NoteAfter(object? wait)
    {
        // An iterator's body reads the clock as it runs, so both notes carry the frame of that
        // moment.
        Diary.Add($"began {Clock.Frame}");
        yield return wait;
        Diary.Add($"ended {Clock.Frame}");
    }

    private sealed class Owner : Component;
}
