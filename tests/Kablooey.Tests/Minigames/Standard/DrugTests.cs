/*
 * Tests the offsets chosen for a screen shape, and a dodge that is still under way when the time
 * runs out.
 */
using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class DrugTests
{
    /// <summary>
    /// 1.76 lies just under 16:9 (1.7777777) and has offsets of its own, so the two must not be
    /// taken for the same shape.
    /// </summary>
    [Theory]
    [InlineData(1.7777777f, 0, 4.5f)]
    [InlineData(1.76f, 0.64f, 3.87f)]
    [InlineData(1.3333333f, 1.59f, 2.88f)]
    [InlineData(1.25f, 0, 0)]
    public void AScreenShapeThatRoundsDownStillGetsItsOwnOffsets(float aspect, float target, float start) =>
        Assert.Equal((target, start), DrugSceneController.OffsetsFor(aspect));

    [Fact]
    public void TimeRunningOutInTheMiddleOfADodgeStillWins()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<DrugSceneController>(play, "Drug", difficulty: 0);
        game.difficultyTimeLimits = [0.2f];
        bool? didWin = null;
        game.HandedBack += result => didWin = result;
        play.Until(() => game.HasStarted);
        var side = game.CurrentSide;

        play.Press(Screen.Centre);
        // The side is 1 or -1, so this drags 20 pixels away from it: to the left when the side is
        // 1.
        play.MoveTo(Screen.Centre - (side * 20, 0));
        play.Release();
        play.Until(() => didWin != null);

        Assert.Equal(-side, game.CurrentSide);
        Assert.True(didWin);
    }
}
