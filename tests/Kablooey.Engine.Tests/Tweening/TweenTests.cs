/*
 * Checks tween timing, looping, ownership and cleanup by stepping a fixed clock of 60 steps per
 * second and comparing positions or the frame numbers noted by callbacks. Every tween belongs to a
 * scene object, and its life is tied to that owner.
 */
namespace Kablooey.Engine.Tests;

public sealed class TweenTests : GameFixture
{
    private readonly SceneObject _thing;

    public TweenTests() => _thing = Stage.Child("thing");

    [Fact]
    public void ADelayedTweenStartsFromWhereTheObjectThenIsAndArrivesExactly()
    {
        _thing.MoveXTo(3.3f, 1).After(0.5).Eased(Ease.Linear).Then(Note("done"));
        Step(10);
        // Moved during the 30-step delay, so the tween must read its start when it begins. Step 60
        // is halfway through: 1.3 + (3.3 - 1.3) / 2 = 2.3.
        _thing.X = 1.3f;
        Step(50);
        Assert.Equal(2.3, _thing.X, 1e-4);

        Step(100);
        // Compared without tolerance: the tween must land on the target itself, at step 30 + 60 =
        // 90.
        Assert.Equal(3.3f, _thing.X);
        Expect("done 90");
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.25, 1)]
    [InlineData(LoopMode.BackAndForth, 0.75, 0)]
    [InlineData(LoopMode.Accumulate, 1.25, 2)]
    public void TheSecondPassFollowsTheLoopMode(LoopMode mode, float aQuarterIn, float atTheEnd)
    {
        _thing.MoveXTo(1, 1).Eased(Ease.Linear).Loop(2, mode);
        // 75 steps are one pass and a quarter of the second, giving 0.25 from the start again, 1 -
        // 0.25 on the way back, or 1 + 0.25 when passes add up.
        Step(75);
        Assert.Equal(aQuarterIn, _thing.X, 1e-4);
        Step(100);
        Assert.Equal(atTheEnd, _thing.X, 1e-4);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeStandsStill()
    {
        Clock.Scale = 0;
        Tweens.Delay(_thing, 0.1, Note("scaled"));
        Tweens.Delay(_thing, 0.1, Note("unscaled")).Unscaled();
        Step(20);
        Clock.Scale = 1;
        Step(20);
        // The scaled delay makes no progress in the first 20 steps, then needs its full 6, so it
        // ends at 26.
        Expect("unscaled 6, scaled 26");
    }

    [Fact]
    public void ACallbackMayKillEverythingAndStartAfresh()
    {
        Tweens.Delay(_thing, 0.1, () =>
        {
            // Runs in step 6, when the "killed" delay below is due as well; that one must not
            // fire, while the fresh delay counts from here to step 12.
            Tweens.KillAll();
            Tweens.Delay(_thing, 0.1, Note("fresh"));
        });
        Tweens.Delay(_thing, 0.1, Note("killed"));
        Tweens.Sequence(_thing).Pause(0.15).Call(Note("killed"));
        Step(30);
        Expect("fresh 12");
    }

    [Fact]
    public void ADelayedCallDiesWithItsSceneUnlessItsOwnerLasts()
    {
        var service = Stage.Child("service");
        service.KeepAcrossLoads();
        // The unload happens in the step in which "leftover" is due, yet its owner is gone by
        // then. The service was moved out of the scene and keeps its second delay.
        Tweens.Delay(service, 0.1, () => Scenes.Unload(Stage.Scene));
        Tweens.Delay(_thing, 0.1, Note("leftover"));
        Tweens.Delay(service, 0.2, Note("service"));
        Step(30);
        Expect("service 12");
    }

    [Fact]
    public void ALoopingSequencePlaysEveryStepOnEveryPassEvenInANestedSequence()
    {
        var inner = Tweens.Sequence(_thing).Pause(0.1).Call(Note("inner"));
        Tweens.Sequence(_thing).Add(_thing.MoveXTo(1, 0.2)).With(_thing.MoveYTo(1, 0.1)).Call(Note("moved")).Add(inner).Pause(0.2)
            .Loop(2).Then(Note("done"));
        Step(100);
        // One pass takes 12 steps for the paired moves, 6 for the inner pause and 12 for the last,
        // 30 in all, so the second pass repeats the notes 30 steps later and "done" comes once, at
        // 60.
        Expect("moved 12, inner 18, moved 42, inner 48, done 60");
        Assert.Equal(Vec2.One, _thing.XY);
    }

    [Fact]
    public void OverlappingPunchesAndShakesLeaveTheObjectAsItWas()
    {
        _thing.PunchScale(Vec3.One, 0.5);
        _thing.Shake(1, 0.3);
        Step(5);
        Assert.NotEqual(1, _thing.LocalScale.X, 0.1);
        // Begins while the scale is still displaced by the first punch; taking that scale as the
        // one to return to would leave the object deformed.
        _thing.PunchScale(Vec3.One, 0.5);
        Step(5);
        _thing.KillTweens(complete: true);

        Assert.Equal(1, _thing.LocalScale.X, 1e-4);
        Assert.Equal(0, _thing.XY.Length, 1e-4);
    }

    [Fact]
    public void NoEaseJumpsOnItsWayFromZeroToOne()
    {
        // Neighbouring samples lie 1/2000 apart and may differ by 0.04 at most, which allows steep
        // curves but no break. Step is left out because it jumps by design.
        Assert.All(Enum.GetValues<Ease>().Where(ease => ease != Ease.Step), ease =>
            Assert.InRange(Enumerable.Range(0, 2000).Max(i => MathF.Abs(ease.At((i + 1) / 2000f) - ease.At(i / 2000f))), 0, 0.04f));
    }

    /// <summary>
    /// The frame is read when the returned action runs, not when Note is called.
    /// </summary>
    private Action Note(string what) => () => Diary.Add($"{what} {Clock.Frame}");
}
