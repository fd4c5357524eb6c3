/*
 * Tests when a click counts in KorrowLNY2021 and whether the hint tells the truth about it. One
 * theory clicks at set moments and collects the results handed back. The other measures how many
 * frames the hand is shown, then replays the game and clicks at both ends of that span.
 */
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
        // A negative moment stands for no click, leaving the game to end by itself.
        if (clickAfter >= 0)
        {
            play.Wait(clickAfter);
            play.Click(Screen.Centre);
        }
        play.Until(() => results.Count > 0, seconds: 10);
        // Time for a wrong second result to arrive and spoil the list.
        play.Wait(2);
        Assert.Equal([wins], results);
        Assert.Empty(play.Errors);
    }

    // The hand rides on the tail, hidden until a click would be in time; a click on its first frame or its last wins.
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void TheHintShowsOnTheDragonsTailOnlyWhileAClickIsInTime(int difficulty)
    {
        int framesShown;
        // The block disposes of this run before the loop below starts its own.
        using (var play = Playtest.Start())
        {
            var (game, hand) = Begin(play, difficulty);
            var tail = game.paradeObject.targetObject!.Object.FindAllBelow<SpriteView>().Single(view => view.Sprite!.Name == "tail");
            Assert.True(hand.Object.Parent!.BranchHidden, "The hand must wait while the dragon comes.");
            play.Until(() => !hand.Object.Parent!.BranchHidden, seconds: 3);
            Assert.True(tail.WorldBounds.Contains(hand.Object.XY), $"The hand at {hand.Object.XY} is off the tail at {tail.WorldBounds}.");
            // Counts steps until the hand's parent is hidden again; the count sets the late click
            // below.
            for (framesShown = 0; !hand.Object.Parent!.BranchHidden; framesShown++) play.Step();
            Assert.InRange(framesShown, 10, 120);
        }

        // The late click keeps three frames in hand: a hint shown for 40 frames is clicked after
        // 37. Each wait needs a fresh run, because a click settles the game.
        foreach (var wait in new[] { 0, framesShown - 3 })
        {
            using var play = Playtest.Start();
            var (game, hand) = Begin(play, difficulty);
            var results = new List<bool>();
            game.HandedBack += results.Add;
            play.Until(() => !hand.Object.Parent!.BranchHidden, seconds: 3);
            play.Step(wait);
            play.Click(Screen.Centre);
            play.Until(() => hand.IsStopped, seconds: 0.5);
            play.Until(() => results.Count > 0, seconds: 10);
            Assert.Equal([true], results);
        }
    }

    /// <summary>
    /// Returns only once play is on, so both runs measure from the same moment.
    /// </summary>
    private static (KorrowLNY2021Controller, Effect) Begin(Playtest play, int difficulty)
    {
        var game = MinigamePlay.Begin<KorrowLNY2021Controller>(play, "KorrowLNY2021", difficulty);
        play.Until(() => game.IsPlaying);
        return (game, game.TitleAnim!.FindBelow<Effect>()!);
    }
}
