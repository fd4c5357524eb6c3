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

    [Fact]
    public void TheHintPressesOnTheDragonsTailAsItComesUntilTheClick()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<KorrowLNY2021Controller>(play, "KorrowLNY2021");
        play.Until(() => game.IsPlaying);
        var hand = game.TitleAnim!.FindBelow<Effect>()!;
        var tail = game.paradeObject.targetObject!.Object.FindAllBelow<SpriteView>().Single(view => view.Sprite!.Name == "tail");
        var first = hand.Object.X;
        for (var look = 0; look < 3; look++)
        {
            Assert.True(tail.WorldBounds.Contains(hand.Object.XY), $"The hand at {hand.Object.XY} is off the tail at {tail.WorldBounds}.");
            play.Wait(0.25);
        }

        Assert.True(hand.Object.X < first - 1, "The hand must come along with the dragon.");
        play.Click(Screen.Centre);
        play.Until(() => hand.IsStopped, seconds: 0.5);
    }
}
