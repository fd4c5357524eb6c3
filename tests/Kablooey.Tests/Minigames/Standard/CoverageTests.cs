/*
 * Tests games where touches must cover or trace something, using real pointer input on the running
 * scene. Stroke moves the mouse through its points with one step for each, so distant points make
 * a fast stroke, and At turns a scene object into the screen point to aim at. The win is read from
 * the clip that the cutscene animation is playing.
 */
using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class CoverageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each gets its own session and
    /// Dispose ends it.
    /// </summary>
    private readonly Playtest _play = Playtest.Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AQuickStrokeCoversAllItCrossesButALiftedOneLeavesAGap()
    {
        var game = MinigamePlay.Begin<PukeSceneController>(_play, "Puke", difficulty: 0);
        var (firstRow, lastRow) = (game.PukeSegments[..5], game.PukeSegments[^5..]);

        // The jump from the second point to the last takes one step, so the clouds between are
        // crossed without the pointer ever stopping on them.
        Stroke(At(firstRow[0]), At(firstRow[0]) + (10, 0), At(firstRow[^1]));
        Stroke(At(lastRow[0]), At(lastRow[0]) + (10, 0));
        Stroke(At(lastRow[^1]), At(lastRow[^1]) + (10, 0));

        Assert.All(firstRow, cloud => Assert.True(cloud.IsCovered));
        Assert.Equal([true, false, false, false, true], lastRow.Select(cloud => cloud.IsCovered));
    }

    [Fact]
    public void TheTrailIsTracedOnlyInOrder()
    {
        var game = MinigamePlay.Begin<MountainSceneController>(_play, "Mountain", difficulty: 0);
        var trail = game.CurrentPath.lineSegments.Select(segment => Playtest.OnScreen(segment.Position)).ToArray();

        // Leaving out the first ten segments means starting in the middle of the trail, which must
        // trace nothing.
        Stroke(trail[10..]);
        Assert.Equal(0, game.Traced);

        Stroke(trail);
        Assert.Equal(MinigameScene.WinClip, game.CutsceneAnimation!.ClipName);
    }

    [Fact]
    public void RestingFingersHoldThroughStrayClicksAPassingFingerAndAPauseAndEndWithThePlay()
    {
        var game = MinigamePlay.Begin<BBQLeakSceneController>(_play, "BBQLeak", difficulty: 5);
        _play.Until(() => game.SpawnedHoles.Count == 5);
        var holes = game.SpawnedHoles;
        // Each click lands 40 pixels to the right of its hole, and the finger stays there after
        // the button is released.
        foreach (var hole in holes.Take(4)) _play.Click(At(hole) + (40, 0));

        _play.Click(At(holes[0]) - (40, 0));
        Stroke((20, 20), At(holes[1]), (20, 300));
        _play.Click(new Vec2(1200, 20));
        _play.Tap(Key.Escape);
        _play.Wait(0.5);
        Assert.True(game.Paused);
        _play.Click("Continue");
        _play.Step(3);
        Assert.True(game.IsPlaying);
        Assert.Equal([true, true, true, true, false], holes.Select(hole => hole.Covered));

        _play.Click(At(holes[4]));
        _play.Step(3);
        Assert.Equal(MinigameScene.WinClip, game.CutsceneAnimation!.ClipName);
        // The resting fingers count as touches, so none may be left once the play has ended.
        Assert.Empty(Input.Touches);
    }

    private static Vec2 At(Component thing) => Playtest.OnScreen(thing.Object.Position);

    /// <summary>One step for each point.</summary>
    private void Stroke(params Vec2[] points)
    {
        _play.Game.Input.PressMouse(points[0]);
        foreach (var point in points)
        {
            _play.Game.Input.MoveMouse(point);
            _play.Step();
        }
        _play.Game.Input.ReleaseMouse(points[^1]);
        _play.Step(3);
    }
}
