/*
 * Brakes the wheels by dragging round them against their spin, the first one last, and checks that
 * the game ends only when that one has stopped too.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class StopRotatingObjectsTests
{
    // A wheel stopped while an earlier one still turns stays enabled until the earlier one stops; then both are switched off.
    [Fact]
    public void StoppingALaterWheelFirstWinsOnlyWhenTheEarlierOneStopsToo()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<StopRotatingObjectsMinigameController>(play, "StopRotatingObjects");
        var (first, last) = (game.rotationalObjects[0], game.rotationalObjects[^1]);
        // The range from 1 leaves out the first wheel, which has to keep turning for the checks
        // that follow.
        foreach (var spinner in game.rotationalObjects[1..]) Brake(play, spinner);
        Assert.False(game.GameOver);
        Assert.True(last.Enabled);
        Assert.True(first.RotationStrength > 0);

        Brake(play, first);
        play.Until(() => game.GameOver, seconds: 1);
        Assert.All(game.rotationalObjects, spinner => Assert.False(spinner.Enabled));
        Assert.Empty(play.Errors);
    }

    /// <summary>
    /// Grabs the wheel 0.9 to the right of its middle and circles at that distance until its
    /// strength is used up, then lets go.
    /// </summary>
    private static void Brake(Playtest play, CounterRotationInput spinner)
    {
        var middle = spinner.Object.XY;
        play.Press(Playtest.OnScreen(middle + Vec2.Right * 0.9f));
        // The angle runs against the sign of the speed, 12 a step: a positive speed gives 0, -12,
        // -24 and so on. The sign is read again on each turn.
        for (var angle = 0f; spinner.RotationStrength > 0; angle -= MathF.Sign(spinner.RotationSpeed) * 12)
        {
            play.MoveTo(Playtest.OnScreen(middle + Vec2.FromAngle(angle) * 0.9f));
            play.Step();
        }
        play.Release();
        play.Step();
    }
}
