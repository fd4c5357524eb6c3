/*
 * Tests games won by dragging things to a target, along with a searchlight that must stay still
 * before play. Drag presses on one object, jumps to another and lets go, and the tests then read
 * the game's own state or the result it hands back. Two tests leave the final drag until under a
 * quarter of a second remains, to set the win against the timer.
 */
using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class DragToTargetTests
{
    [Fact]
    public void TheLastBalloonCaughtJustBeforeTheTimeRunsOutWinsOnce()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<BalloonSceneController>(play, "Balloon", difficulty: 0);
        List<bool> results = [];
        game.HandedBack += results.Add;

        Drag(play, game.Balloons[0].Object, game.HandAnchor);
        play.Until(() => TimerBarController.Instance.TimeLeft < 0.25f);
        Drag(play, game.Balloons[1].Object, game.HandAnchor);
        // Five seconds is far longer than the time left, so a loss from the timer would also be in
        // the list by now.
        play.Wait(5);

        Assert.Equal([true], results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATopWireOnAnotherTopBlocksTheOtherEndsButOnAWrongBottomDoesNot(bool onTop)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<WireSceneController>(play, "Wire", difficulty: 0);
        var wires = game.WireTops.Where(top => top.Object.Active).ToArray();
        bool? didWin = null;
        game.HandedBack += result => didWin = result;

        // The first wire goes wrong in both cases: onto another top, which blocks that wire, or
        // onto the wrong bottom, which leaves it free to be joined. Either way the game is lost.
        Drag(play, wires[0].Object, onTop ? wires[1].Object : wires[1].Bottom.Object);
        Drag(play, wires[1].Object, wires[1].Bottom.Object);

        // The two symbols must differ, or the bottom chosen above would not be a wrong one.
        Assert.NotSame(wires[0].Symbol.Sprite, wires[1].Symbol.Sprite);
        Assert.Equal(!onTop, wires[1].Caught);
        play.Until(() => didWin != null);
        Assert.False(didWin);
    }

    [Fact]
    public void AStitchCountsOnlyFromTheCurrentDotToTheNext()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<KidneySceneController>(play, "Kidney", difficulty: 0);

        // The first drag skips a dot and the second starts from a dot that is not the current one,
        // so the needle stays at dot 0.
        Drag(play, game.Dots[0].Object, game.Dots[2].Object);
        Drag(play, game.Dots[2].Object, game.Dots[1].Object);
        Assert.Equal(game.Dots[0].Object.XY, game.Needle.XY);

        Drag(play, game.Dots[0].Object, game.Dots[1].Object);
        Assert.Equal(game.Dots[1].Object.XY, game.Needle.XY);

        // The child marks a point away from the needle's own position, to show that the needle can
        // also be picked up there.
        Drag(play, game.Needle.Child("Shaft", (-0.15, 0.9)), game.Dots[2].Object);
        Assert.Equal(game.Dots[2].Object.XY, game.Needle.XY);
    }

    [Fact]
    public void TheLastStitchMadeJustBeforeTheTimeRunsOutWinsOnce()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<KidneySceneController>(play, "Kidney", difficulty: 5);
        List<bool> results = [];
        game.HandedBack += results.Add;

        // Makes each stitch but the last. With five dots it would join 0 to 1, 1 to 2 and 2 to 3,
        // leaving 3 to 4 for the final moment.
        for (var dot = 1; dot < game.Dots.Length - 1; dot++) Drag(play, game.Dots[dot - 1].Object, game.Dots[dot].Object);
        play.Until(() => TimerBarController.Instance.TimeLeft < 0.25f);
        Drag(play, game.Dots[^2].Object, game.Dots[^1].Object);
        play.Wait(5);

        Assert.Equal([true], results);
    }

    [Fact]
    public void AnOrganTurnedMoreThanFullCircleFitsAtTheRightAngleAndNoOther()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<Rukko2Controller>(play, "Rukko2", difficulty: 0);
        var organ = game.Organ!;
        var slot = game.Object.FindAllBelow<Rukko2Goal>().Single(goal => goal.Type == organ.Type);
        void Turn()
        {
            play.Click(Playtest.OnScreen(organ.Object.XY));
            play.Wait(0.25);
        }

        // Four quarter turns make a circle, so at least five clicks go past it. The loop then runs
        // on until the organ is one quarter turn short of its slot.
        for (var turns = 0; turns < 5 || organ.Rotation != slot.Rotation - 90; turns++) Turn();
        Drag(play, organ.Object, slot.Object);
        play.Wait(0.2);
        Assert.Same(organ, game.Organ);

        // The organ already lies on its slot, so this last turn alone makes it fit and brings on
        // the next one.
        Turn();
        Assert.NotSame(organ, game.Organ);
    }

    [Fact]
    public void TheSearchlightNeitherMovesNorSpotsBeforePlayStarts()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<Wrenna2Spotlight>(play, "Wrenna2", difficulty: 0);
        play.Step(2);
        // Standing in the light would raise the exposure if the game were already running.
        game.Wrenna.XY = game.Light.XY;
        play.Press(Playtest.OnScreen((3, 0)));
        play.Wait(0.6);

        Assert.False(game.HasStarted);
        Assert.Equal((0f, Vec2.Zero), (game.Exposure, game.Light.XY));
    }

    /// <summary>Sets off gently and then jumps, so that nothing on the way is touched.</summary>
    private static void Drag(Playtest play, SceneObject from, SceneObject to)
    {
        var start = Playtest.OnScreen(from.XY);
        play.Press(start);
        play.MoveTo(start + (10, 0));
        play.MoveTo(Playtest.OnScreen(to.XY));
        play.Release();
    }
}
