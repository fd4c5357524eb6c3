/*
 * Drags a pointer round the middle of the clock in steps of 10 degrees until the game ends, and
 * checks that the sweep needed is about 1260 degrees in either pattern.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class WindDownTests
{
    // Any sweep about the middle winds: back and forth over the same quarter as well as round and round.
    [Theory, InlineData(true), InlineData(false)]
    public void EveryDegreeSweptWindsTheClockWhicheverWayItGoes(bool toAndFro)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<WindDownController>(play, "WindDown");
        var swept = 0f;
        var angle = 0f;
        play.Press(Playtest.OnScreen(Vec2.FromAngle(angle) * 2));
        for (var step = 0; step < 200 && !game.GameOver; step++)
        {
            // Steps 0 to 8 add 10 degrees and steps 9 to 17 take them off, so the angle stays
            // within 0 to 90 while swept keeps growing.
            var turn = toAndFro && step / 9 % 2 == 1 ? -10f : 10f;
            angle += turn;
            swept += 10;
            play.MoveTo(Playtest.OnScreen(Vec2.FromAngle(angle) * 2));
            play.Step();
        }
        play.Release();
        Assert.True(game.GameOver, $"Still {game.progress} after {swept} degrees.");
        Assert.InRange(swept, 1250, 1270);
        Assert.Empty(play.Errors);
    }
}
