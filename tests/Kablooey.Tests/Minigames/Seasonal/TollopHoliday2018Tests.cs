/*
 * Checks that a time-out during the lighting-up of the last bulb still counts as one win.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class TollopHoliday2018Tests
{
    [Fact]
    public void TheTimeRunningOutWhileTheLastBulbIsLightingUpWinsAndOnlyOnce()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<TollopHoliday2018Controller>(play, "TollopHoliday2018", difficulty: 0);
        // A delay of 60 seconds holds back the ordinary ending, so that the time-out comes first.
        game.gameEndDelay = 60;
        var results = new List<bool>();
        game.HandedBack += results.Add;
        play.Until(() => game.TakesInput);

        var bulb = game.lights[0];
        for (var click = 0; click < bulb.maxScrews; click++)
        {
            play.Click(Playtest.OnScreen(bulb.Object.Position + new Vec3(0, -0.75f, 0)));
            play.Wait(0.15);
        }
        play.Until(() => game.AllLightsAreScrewedIn());
        // Were the bulb finished after the limit, the test would not reach the case it is about.
        Assert.True(TimerBarController.Instance.CurrentTime < game.TimeLimit, "The bulb should be in before the time is up.");

        play.Until(() => results.Count > 0);
        // Two more seconds would bring a second result to light.
        play.Wait(2);
        Assert.Equal([true], results);
    }
}
