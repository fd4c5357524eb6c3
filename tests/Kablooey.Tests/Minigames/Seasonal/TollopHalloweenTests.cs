/*
 * Checks that boards are drawn without repeats and that the drawing ends when the places run out.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class TollopHalloweenTests
{
    [Theory]
    [InlineData(4, 3, 3)]
    [InlineData(4, 4, 4)]
    [InlineData(2, 3, 2)]
    [InlineData(0, 1, 0)]
    public void BoardsAreDrawnFromTheUnusedPlacesOnlyAndAShortSceneShowsWhatItHas(int places, int wanted, int shown)
    {
        using var play = Playtest.Start();
        var boards = Enumerable.Range(0, places).Select(i => play.Stage.Child($"Board {i}", default)).ToList();
        foreach (var board in boards) board.Active = false;

        // The fixed seed makes the draws the same on each run.
        var (dice, draws) = (new Random(7), 0);
        // The limit of 100 draws turns an endless redraw into a failed test instead of a hang.
        int Pick(int count) => ++draws > 100 ? throw new InvalidOperationException("The drawing never ends.") : dice.Next(count);

        Assert.Equal(shown, TollopHalloweenController.ShowBoards(boards, wanted, Pick));
        Assert.Equal(shown, boards.Count(board => board.Active));
        // One draw for each board shown proves that no used place was drawn and thrown back.
        Assert.Equal(shown, draws);
    }
}
