using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class SantaHoliday2017Tests
{
    // A click in the glow, the time running out while Santa strikes his pose; and a click before the glow.
    [Theory, InlineData(true, true), InlineData(false, false)]
    public void TheOneClickDecidesEvenWhenTheTimeRunsOutDuringTheHit(bool inTheGlow, bool wins)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<SantaHoliday2017Controller>(play, "SantaHoliday2017", difficulty: 5);
        var results = new List<bool>();
        game.HandedBack += results.Add;
        if (inTheGlow) play.Until(() => game.IsGlowing, seconds: 6);
        play.Click(Screen.Centre);
        TimerBarController.Instance.Begin(0.1f);
        play.Click(Screen.Centre);

        play.Until(() => results.Count > 0, seconds: 8);
        play.Wait(1);
        Assert.Equal([wins], results);
        Assert.Empty(play.Errors);
    }
}
