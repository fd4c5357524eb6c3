/*
 * Checks the input helpers that minigames share: dragging, swiping, circling, tilting, pointer
 * zones and a contact sensor. Each test puts a helper on a bare stage, mostly on a disc of radius
 * 0.5 at the origin, under the centre of the screen, and drives it with a simulated pointer or
 * key.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class InputToolTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ADraggedObjectFollowsUntilItMayNoLongerBePickedUp()
    {
        var starts = 0;
        var dragger = Disc().Add(new ObjectDragger());
        dragger.OnDragStart += () => starts++;
        dragger.DisableMovement();
        dragger.EnableMovement();
        _play.Press(Screen.Centre);
        _play.MoveTo(Playtest.OnScreen((3, 1)), 0.2);
        // Taking the permission away in mid-drag leaves the disc at 3, 1. The later click at 3.2,
        // 1 is still on the disc, so a start count of 1 shows that a new drag is refused too.
        dragger.SetCanBePickedUp(false);
        _play.MoveTo(Playtest.OnScreen((-3, 1)), 0.2);
        _play.Release();
        _play.Click(Playtest.OnScreen((3.2, 1)));
        Assert.Equal(0, Vec2.Distance((3, 1), dragger.Object.XY), 0.01);
        Assert.Equal(1, starts);
    }

    [Fact]
    public void ABodyIsPulledToTheFingerHeldThereAndFallsWhenLetGo()
    {
        // The floor's top is at -0.5, so a disc of radius 0.5 comes to rest with its centre at
        // height 0.
        _play.Stage.Child("Floor", (0, -1)).Add(new BoxCollider(30, 1));
        var body = Disc().Add(new Body2D { GravityScale = 0, Drag = 4, Freeze = Freeze.Rotation });
        body.Object.Add(new Physics2DDragger { attachedRigidbody2D = body, momentumDecayCurve = Curve.Identity });
        _play.Press(Screen.Centre);
        _play.MoveTo(Playtest.OnScreen((2, 2)), 0.2);
        _play.Wait(1.5);
        Assert.Equal(0, Vec2.Distance((2, 2), body.Object.XY), 0.1);
        Assert.Equal((Freeze.All, Vec2.Zero), (body.Freeze, body.Velocity));

        // The body began with no gravity, so its fall depends on what the dragger does when it
        // lets go.
        _play.Release();
        _play.Wait(2);
        Assert.Equal(0, Vec2.Distance((2, 0), body.Object.XY), 0.12);
    }

    [Fact]
    public void ASwipeReportsOnlyStepsAboveItsThresholdAndEndsOnce()
    {
        var listener = _play.Stage.Add(new PlayArea()).Object.Add(new SwipeEventListener());
        var (steps, ends) = (new List<float>(), new List<Vec2>());
        listener.OnSwipe += swipe => steps.Add(swipe.Offset.X);
        listener.OnSwipeEnd += swipe => ends.Add(swipe.currentTouchPosition - swipe.initialTouchPosition);
        _play.Press((100, 100));
        // The swipe begins at the first move, 110, not at the press. Steps of 0.25 go unreported,
        // 110.5 to 111 gives 0.5 and 111 to 131 gives 20; the end measures 131 - 110 = 21.
        foreach (var x in new[] { 110, 110.25, 110.5, 111, 131 }) _play.MoveTo((x, 100));
        _play.Release();
        Assert.Equal([0.5f, 20], steps);
        Assert.Equal([new Vec2(21, 0)], ends);
        Assert.False(listener.SwipeInProgress);
    }

    [Theory]
    [InlineData(-1, true, 0, "least")]
    [InlineData(1, true, 1, "")]
    [InlineData(1, false, 2, "greatest")]
    public void CirclingBrakesOrSpeedsASpinnerAndReportsItsBoundOnce(int way, bool counterOnly, float strength, string expected)
    {
        var reports = "";
        var spinner = Disc().Add(new CounterRotationInput { CounterForceScale = 10, CounterRotateOnly = counterOnly });
        spinner.OnMinimumStrength += () => reports += "least";
        spinner.OnMaximumStrength += () => reports += "greatest";
        _play.Press(Screen.Centre + (30, 0));
        for (var step = 1; step <= 60; step++) _play.MoveTo(Screen.Centre + Vec2.FromAngle(step * 30 * way) * 90);
        var before = spinner.Object.Angle;
        // The finger now rests, so this step shows the spinner's own turn: 0, 6 or 12 for a
        // strength of 0, 1 or 2.
        _play.Step();
        Assert.Equal((strength, expected), (spinner.RotationStrength, reports));
        Assert.Equal(6 * strength, Maths.AngleBetween(before, spinner.Object.Angle), 0.01);
    }

    [Fact]
    public void NeitherAKeyHeldNorAPointerRestingThroughTheInstructionsBecomesLevel()
    {
        var (tilt, playing) = (new TiltCalibration(0.5f), false);
        // Recalibrate runs on each step and is told whether play is on, as a minigame would do it.
        _play.Stepped += () => tilt.Recalibrate(playing);
        _play.MoveTo((100, 360), 0.2);
        _play.Press(Key.Right);
        _play.Wait(1);
        playing = true;
        _play.Wait(0.5);
        Assert.Equal(0.5, tilt.GetAccelerometer().X, 0.01);

        _play.Release(Key.Right);
        _play.Wait(0.5);
        Assert.Equal((0, 0, -1), tilt.GetAccelerometer());
        // The resting pointer gave no tilt; once it moves, its place at the left of the screen
        // does.
        _play.MoveTo((120, 360), 0.1);
        Assert.Equal(-0.5, tilt.GetAccelerometer().X, 0.01);
    }

    [Fact]
    public void AZoneIsItsUnscaledBoxWithoutTheEdgesAndASensorLatchesOnGoalsOnly()
    {
        var box = _play.Stage.Child("Zone", (1, 0)).Add(new BoxCollider(2, 2) { Offset = (1, 0) });
        box.Object.SetScale(2);
        var zone = box.Object.Add(new IPointerFriendlyBoundingBox { TargetBox = box });
        // Scale moves the offset but not the size: the centre is 1 + 1 × 2 = 3 and the half width
        // stays 1, so the zone runs from 2 to 4 and 2 itself is outside.
        Assert.Equal((true, false, false), (zone.PointIsWithinBoundary(2.1f, 0), zone.PointIsWithinBoundary(2, 0), box.Enabled));

        var sensor = _play.Stage.Child("Sensor").Add(new CircleCollider(0.1f) { IsTrigger = true }).Object.Add(new PukeCheck());
        Disc();
        _play.Step(3);
        Assert.False(sensor.IsCovered);
        var blob = Disc();
        blob.Tag = Tags.Goal;
        _play.Step(3);
        // The sensor must stay covered after the goal has gone.
        blob.Destroy();
        _play.Step(3);
        Assert.True(sensor.IsCovered);
    }

    private SceneObject Disc() => _play.Stage.Child("Disc").Add(new CircleCollider(0.5f)).Object;
}
