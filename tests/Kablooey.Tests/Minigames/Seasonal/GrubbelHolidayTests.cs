using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class GrubbelHolidayTests
{
    /// <summary>A patch of snow gives itself up once: rolling back over it grows the ball no more, and the goal needs fresh ones.</summary>
    [Fact]
    public void RollingOverThePatchAgainGrowsTheBallOnce()
    {
        using var play = Playtest.Start();
        var game = (GrubbelHolidayController)MinigamePlay.Open(play, "GrubbelHoliday", difficulty: 5);
        var ball = game.Object.FindBelow<GrubbelHolidayBall>()!;
        var patch = game.Object.Scene.Root.FindAllBelow<PukeCheck>()[0];
        play.Until(() => game.HasStarted);
        var away = ball.Object.XY;
        for (var pass = 0; pass < 3; pass++)
        {
            ball.Body.MoveTo(patch.Object.XY);
            play.Wait(0.2);
            ball.Body.MoveTo(away);
            play.Wait(0.2);
        }

        Assert.Equal(1, ball.Patches);
        Assert.Equal(1 + GrubbelHolidayBall.Growth, ball.Object.LocalScale.X, 4);
        Assert.False(game.GameOver);
    }
}
