/*
 * Checks the barbecue minigame in two respects: how burn lengths are dealt to the burgers, and
 * what happens when two burn together. The first test changes the difficulty rows before the
 * controller sets itself up. The second calls Burn directly and listens for the endings it raises.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class ThruppAustralianSummerTests
{
    /// <summary>
    /// One and two lengths show as many burgers, while four lengths still show only three.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3f }, 1)]
    [InlineData(new[] { 3f, 4 }, 2)]
    [InlineData(new[] { 2f, 3, 4, 5 }, 3)]
    public void EachBurgerOnTheGrillHasALengthOfItsOwnAndOneWithoutIsNotShown(float[] lengths, int shown)
    {
        using var play = Playtest.Start();
        MinigamePlay.Open(play, "Button", difficulty: 0);

        // Opened by hand, so that its rows can be changed before its set-up lays the burgers.
        var game = Scenes.Open("ThruppAustralianSummer", new ThruppAustralianSummerScene().Build).Root.Get<ThruppAustralianSummerController>();
        // All rows get the same lengths, so the outcome does not hang on which row the difficulty
        // picks.
        foreach (var row in game.miniGameDifficulties)
        {
            row.burnLengths.Clear();
            row.burnLengths.AddRange(lengths);
        }
        // Set-up runs in these steps, so the rows must be changed before them.
        play.Step(2);

        var onGrill = game.burgers.Where(burger => burger.Object.Active).ToList();
        Assert.Equal(shown, onGrill.Count);
        // Equal counts mean that no two burgers share a length.
        Assert.Equal(onGrill.Count, onGrill.Select(burger => burger.burnLength).Distinct().Count());
        Assert.All(onGrill, burger => Assert.Contains(burger.burnLength, lengths));
    }

    [Fact]
    public void TwoBurgersBurningInOneFramePlayOneEnding()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<ThruppAustralianSummerController>(play, "ThruppAustralianSummer", difficulty: 5);
        var endings = new List<ThruppAustralianSummerBurger?>();
        game.Burning += endings.Add;
        bool? didWin = null;
        game.HandedBack += result => didWin = result;

        // As two cooking tasks that reach their burn time in the same step would.
        var onGrill = game.burgers.Where(burger => burger.Object.Active).ToList();
        // No step runs between the two calls, so both fall into the same frame.
        game.Burn(onGrill[0]);
        game.Burn(onGrill[1]);
        play.Until(() => didWin != null);

        // Only the first burger may raise Burning; the second finds the game already decided.
        Assert.Equal([onGrill[0]], endings);
        Assert.False(didWin);
    }
}
