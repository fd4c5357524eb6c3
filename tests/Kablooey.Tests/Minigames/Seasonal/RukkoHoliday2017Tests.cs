using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class RukkoHoliday2017Tests
{
    /// <summary>Keys and a mouse at rest read exactly level, and nothing else moves the ladder: the hand's sway must.</summary>
    [Fact]
    public void TheLadderLeftAloneStillMovesAfterItsSettlingHalfSecond()
    {
        using var play = Playtest.Start();
        var game = (RukkoHoliday2017Controller)MinigamePlay.Open(play, "RukkoHoliday2017", difficulty: 0);
        play.Until(() => game.HasStarted);
        play.Wait(0.45);
        Assert.Equal(0, game.Rotation);
        play.Wait(3);
        Assert.NotEqual(0, game.Momentum);
        Assert.NotEqual(0, game.Rotation);
    }
}
