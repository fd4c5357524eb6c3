using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class KorrowLNY2021Tests
{
    // Every moment of the walk, and no click at all, comes to exactly one result: too soon is the dragon, too late the drums.
    [Theory]
    [InlineData(0, 0.0, false)]
    [InlineData(0, 0.5, false)]
    [InlineData(0, 1.4, true)]
    [InlineData(0, 2.5, false)]
    [InlineData(0, -1, false)]
    [InlineData(5, 0.7, true)]
    [InlineData(5, -1, false)]
    public void EachClickMomentAndNoneEndsInOneResult(int difficulty, double clickAfter, bool wins)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<KorrowLNY2021Controller>(play, "KorrowLNY2021", difficulty);
        var results = new List<bool>();
        game.HandedBack += results.Add;
        if (clickAfter >= 0)
        {
            play.Wait(clickAfter);
            play.Click(Screen.Centre);
        }
        play.Until(() => results.Count > 0, seconds: 10);
        play.Wait(2);
        Assert.Equal([wins], results);
        Assert.Empty(play.Errors);
    }
}
