using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class GandryValentineTests
{
    /// <summary>Before the line a press only toots the horn, so it must not take away the hand that shows where to brake.</summary>
    [Fact]
    public void AnEarlyPressLeavesTheHandAtTheLineUntilTheBrakesGoOn()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<GandryValentineController>(play, "GandryValentine", difficulty: 0);
        play.Until(() => game.HasStarted);
        var hand = game.TitleAnim!.FindBelow<Effect>()!;
        play.Click(Screen.Centre);
        play.Until(() => game.Player.PastStopSign);
        Assert.False(hand.IsStopped);
        Assert.False(game.Player.IsBraking);

        play.Press(Screen.Centre);
        play.Until(() => game.Player.IsBraking, seconds: 0.5);
        play.Until(() => hand.IsStopped, seconds: 0.5);
    }
}
